/*
 * Draws crooked bolts that jump to new random paths about twenty times a second, with sparks, a
 * lamp and a looping buzz beside them. Add builds the whole object switched off, and the caller
 * starts it by making it active. OnEnable then plays the opening zap, and OnLateFrame moves the
 * lines that Add created, so a Discharge has to be made through Add.
 */
using Nightlatch.Art.Sounds;

namespace Nightlatch.Art.Effects;

/// <summary>Electricity running wild about an object: crooked bolts, sparks, a blue flicker and a buzz.</summary>
public sealed class Discharge : Component
{
    private const int Bolts = 4;
    private const int Kinks = 5;
    private const float FlashSeconds = 0.05f;

    private static readonly Color Blue = Color.Hex(0x9fd0ff);

    /// <summary>
    /// Bolt after bolt, each a run of Kinks lines.
    /// </summary>
    private readonly Line[] lines = new Line[Bolts * Kinks];
    private float reach;
    private float untilFlash;

    /// <summary>Dice of its own, so that the look of a spark never changes the game's draws.</summary>
    private Dice Chance => field ??= new(Owner.Id);

    /// <summary>Adds one that is switched off, with bolts about <paramref name="reach"/> long.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector3 place, float reach)
    {
        var owner = parent.AddChild(name, place);
        // Switched off before anything is added, so that neither the zap nor the loop starts
        // during setup.
        owner.Active = false;
        var discharge = owner.Add(new Discharge { reach = reach });
        for (var i = 0; i < discharge.lines.Length; i++)
            discharge.lines[i] = owner.Add(new Line { Color = Blue, Width = reach * 0.018f });
        owner.Add(
            new ParticleEmitter(
                new(Specks.Spark)
                {
                    Rate = 60,
                    Seconds = 0.5f,
                    Scatter = reach * 5,
                    Acceleration = new(0, -6, 0),
                    Size = (0.03f + reach * 0.08f, 0.01f),
                    Color = (Color.White, Blue.WithAlpha(0)),
                }
            )
        );
        owner.Add(
            new Lamp
            {
                Color = Blue,
                Intensity = 0.6f + reach,
                Range = 6 + reach * 8,
                Flicker = 0.9f,
                Dynamic = true,
                OnMains = false,
            }
        );
        owner.Add(
            new AudioSource
            {
                Clip = WeaponSounds.BatonLoop,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        return owner;
    }

    protected override void OnEnable()
    {
        Scene.Audio.PlayAt(WeaponSounds.BatonZap, Owner.Position);
        // Makes the first frame after switching on draw new bolts at once.
        untilFlash = 0;
    }

    protected override void OnLateFrame()
    {
        if ((untilFlash -= DeltaTime) > 0)
            return;
        untilFlash = FlashSeconds;
        for (var bolt = 0; bolt < Bolts; bolt++)
        {
            var (point, heading) = (Owner.Position, Chance.InsideUnitSphere().Normalized());
            foreach (var line in lines.AsSpan(bolt * Kinks, Kinks))
            {
                line.From = point;
                // Each line starts where the last one ended. The heading adds reach / 5 per line,
                // so five lines come to about reach, while the random part of up to 1.3 can
                // outweigh it and bend a line back.
                line.To = point += (heading + Chance.InsideUnitSphere() * 1.3f) * reach / Kinks;
            }
        }
    }
}
