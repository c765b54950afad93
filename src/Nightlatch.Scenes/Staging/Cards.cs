using Nightlatch.Art.Sounds;
using Nightlatch.Scenes.Hud;

namespace Nightlatch.Scenes.Staging;

/// <summary>How a game is brought to its close in either house.</summary>
internal static class Cards
{
    /// <summary>Heard once, everywhere, when it is switched on.</summary>
    public static SceneObject Tune(this SceneObject parent, string name, AudioClip music)
    {
        var holder = parent.AddChild(name);
        holder.Active = false;
        holder.Add(
            new AudioSource
            {
                Clip = music,
                PlayOnEnable = true,
                Positional = false,
                Volume = 0.6f,
            }
        );
        return holder;
    }

    /// <summary>It has a black ground of its own, and starts switched off.</summary>
    public static SceneObject GameOverCard(this GameHud hud, string epitaph)
    {
        var card = hud.Overlay("GameOverText", Color.Black, tier: GameHud.Tier.Titles).Owner;
        card.Sheet("Title").Heading("Game Over", Theme.TitleSize, Theme.Blood);
        card.Box("Line", 1000, 80, y: -90).Text(epitaph, color: Theme.Ash);
        card.Add(
            new AudioSource
            {
                Clip = Stingers.TheEnd,
                PlayOnEnable = true,
                Positional = false,
            }
        );
        return card;
    }
}
