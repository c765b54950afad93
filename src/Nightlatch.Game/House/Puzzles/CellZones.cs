using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.House;

/// <summary>The back of the cell, where the bait lies.</summary>
public sealed class CellTrap : PlayerZone
{
    [FromScene]
    public prisonDoorOpenClose prisonDoor;

    protected override void OnPlayerEnter() => prisonDoor.Slam();
}

/// <summary>The inside of the cell, where the old woman may overlook the player.</summary>
public sealed class closePrisonDoorSimple : PlayerZone
{
    [FromScene]
    public EnemyAIHagwen hagwen;

    protected override void OnPlayerEnter() => hagwen.playerHiding = true;

    protected override void OnPlayerExit() => hagwen.playerHiding = false;
}

/// <summary>Before the shut cell: if the old woman sees nobody from here, she silences the alarm and only looks about.</summary>
public sealed class hagwenClosePrisondoor : Component
{
    public camLampBlink camSound;

    [FromScene]
    public EnemyAIHagwen hagwen;

    private bool firstTime;
    private bool playerEscaped;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            (playerEscaped, hagwen.playerHiding) = (true, false);
        }
        else if (other.HasTag(Tags.Hagwen) && !playerEscaped && !firstTime && !hagwen.seePlayer)
        {
            firstTime = camSound.soundOff = true;
            hagwen.Hearing.Forget();
            hagwen.Pursuit.StartSearching();
        }
    }
}

/// <summary>The lamp of the cell's camera, which calls the old woman and then blinks and pips until it is silenced.</summary>
public sealed class camLampBlink : NoiseLure
{
    private const float BlinkSeconds = 0.5f;
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Grey = Color.Grey(0.15f);

    public ModelView lamp;
    public bool soundOff;

    public void StartBlink()
    {
        Call<EnemyAIHagwen>();
        Run(blinking());
    }

    protected override void OnStart() => lamp.Tint = Grey;

    private IEnumerator<Wait> blinking()
    {
        while (!soundOff)
        {
            lamp.Tint = Red;
            Sound(ObjectLjud);
            yield return Wait.Seconds(BlinkSeconds);
            lamp.Tint = Grey;
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
