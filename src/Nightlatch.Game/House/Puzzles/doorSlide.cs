using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>The shrine's stone door, which slides open along the world's x while a plate is pressed, and back again.</summary>
public sealed class doorSlide : Component
{
    private const float ShutX = 20.6073f;
    private const float OpenX = 16.31f;
    private const float Speed = 3;

    public AudioSource slidingDoor;
    public AudioClip stopSound;

    [FromScene]
    public tryckplatta[] plates = [];

    [FromScene]
    public CharacterController player;

    private bool sliding;

    public bool plattaTryck => Array.Exists(plates, static plate => plate.IsPressed);
    public bool maxH => Owner.Position.X <= OpenX;
    public bool maxV => Owner.Position.X >= ShutX;

    /// <summary>It waits for him, or it would press him into the wall.</summary>
    private bool PlayerIsInTheWay =>
        Owner.Get<Collider>().Bounds is var slab
        && player.Bounds.Center.X > slab.Max.X
        && player.Bounds.Overlaps(slab.Grown(0.2f));

    protected override void OnStart() => Owner.Position = Owner.Position with { X = ShutX };

    protected override void OnFrame()
    {
        var moves = plattaTryck ? !maxH : !maxV && !PlayerIsInTheWay;
        if (moves)
        {
            var x = Owner.Position.X + (plattaTryck ? -Speed : Speed) * DeltaTime;
            Owner.Position = Owner.Position with { X = x };
        }

        if (moves == sliding)
            return;
        sliding = moves;
        if (moves)
        {
            slidingDoor.Play();
            return;
        }
        slidingDoor.Stop();
        Scene.Audio.PlayAt(stopSound, Owner.Position);
    }
}

/// <summary>A plate in the floor that holds the sliding door open: under the player, or for good under the iron weight.</summary>
public sealed class tryckplatta : Component
{
    private const float Travel = 0.05f;

    /// <summary>The stone that sinks.</summary>
    public SceneObject platta;
    public AudioClip tryckplattaLjud;

    private bool playerStandOnPlatta;

    public bool ironKlumpOnPlace { get; private set; }
    public bool IsPressed => playerStandOnPlatta || ironKlumpOnPlace;

    protected override void OnTriggerEnter(Collider other)
    {
        var wasPressed = IsPressed;
        playerStandOnPlatta |= other.HasTag(Tags.Player);
        if (other.HasTag(PuzzleItems.ironKlump.Tag))
            (ironKlumpOnPlace, other.Owner.Tag) = (true, Tags.Untagged);
        if (IsPressed && !wasPressed)
            Scene.Audio.PlayAt(tryckplattaLjud, Owner.Position);
        Sink();
    }

    protected override void OnTriggerExit(Collider other)
    {
        playerStandOnPlatta &= !other.HasTag(Tags.Player);
        Sink();
    }

    private void Sink() => platta.LocalPosition = IsPressed ? -Vector3.UnitY * Travel : Vector3.Zero;
}
