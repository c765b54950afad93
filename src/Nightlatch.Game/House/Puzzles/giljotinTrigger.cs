using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>Under the guillotine's blade. The first cut splits the melon that hides a key; the old woman hears every cut.</summary>
public sealed class giljotinTrigger : NoiseLure
{
    public const string BladeTag = "giljotinklinga";

    private const float RestSeconds = 1.6f;

    public SceneObject melon;
    public SceneObject deladMelon;
    public SceneObject keyShow;
    public GuillotineLever spak;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(BladeTag))
            return;
        if (melon.Active)
            (melon.Active, deladMelon.Active, keyShow.Active) = (false, true, true);
        Sound(ObjectLjud);
        Call<EnemyAIHagwen>();
        RunAfter(RestSeconds, () => spak.Owner.Tag = spak.Tag);
    }
}

/// <summary>The lever that lets the guillotine's blade fall.</summary>
public sealed class GuillotineLever() : Usable("giljotinspak")
{
    public AnimationPlayer blade;

    public override Prompt Says => Prompt.Turn("Pull the lever");

    protected override void Use()
    {
        Owner.Tag = Tags.Untagged;
        Owner.Get<AnimationPlayer>().Play("Spak");
        blade.Play("KlingaFaller");
    }
}
