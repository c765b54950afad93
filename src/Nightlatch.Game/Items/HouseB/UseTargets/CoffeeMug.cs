using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Items;

/// <summary>Bob's coffee, which takes rat poison. There is enough in the packet for any number of cups.</summary>
public sealed class CoffeeMug() : UseTarget(Match.Name("Kaffemugg"), HintTexts.CupOfCoffeeText, ItemKind.ratpoison)
{
    public override Prompt Says => Prompt.Fit("Poison the coffee");

    private static readonly Color Plain = new(0.1137255f, 0.06666667f, 0.03529412f);
    private static readonly Color Poisoned = new(0.2735849f, 0.2697516f, 0.120016f);

    public ModelView Kaffe;
    public AudioClip PoisonInKaffe;

    [FromScene]
    public EnemyAIBob Bob;

    // The poison is gone once it has been drunk or the day has ended, and the mug should not say otherwise.
    protected override void OnFrame() => Kaffe.Tint = Bob.poisonKaffe ? Poisoned : Plain;

    protected override void Use(ItemKind item)
    {
        if (Bob.poisonKaffe)
            return;
        Bob.PoisonCoffee();
        Play(PoisonInKaffe);
    }
}
