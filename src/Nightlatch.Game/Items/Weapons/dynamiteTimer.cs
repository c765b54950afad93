using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>Thrown dynamite: it counts down from four, with a beep for each number, and goes off at nought.</summary>
public sealed class dynamiteTimer : Component
{
    private const int FirstNumber = 4;

    public Label countdownText;
    public SceneObject Dynamite;
    public SceneObject Explosion;
    public AudioClip pipLjud;

    protected override void OnStart() => Run(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        countdownText.Owner.Active = true;
        for (var number = FirstNumber; number > 0; number--)
        {
            Show(number);
            yield return Wait.Seconds(1);
        }
        Show(0);
        Owner.Get<RigidBody>().IsKinematic = true;
        (Dynamite.Active, Explosion.Active, Owner.Tag) = (false, true, Tags.Untagged);
        yield return Wait.Seconds(0.5f);
        countdownText.Owner.Active = false;
    }

    private void Show(int number)
    {
        countdownText.Text = $"{number}";
        Owner.Get<AudioSource>().PlayOneShot(pipLjud);
    }
}

/// <summary>Clears spent dynamite away once its smoke has gone.</summary>
public sealed class destroyDynamite : Component
{
    public float timer;
    public SceneObject dynamite;

    protected override void OnStart() => dynamite.Destroy(timer);
}

/// <summary>Throws the dynamite in the hand.</summary>
public sealed class throwDynamiteButton : ButtonAction
{
    [FromScene]
    public InventorySystem Inventory;

    public override void TaskOnClick() => Inventory.ThrowDynamite();
}
