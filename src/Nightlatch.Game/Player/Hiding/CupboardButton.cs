using Nightlatch.Game.House;

namespace Nightlatch.Game.Player;

/// <summary>
/// A wardrobe, locker or closet. The player steps in, pulls its doors to behind him and looks out through their gaps;
/// his body stays in there, where the hiding volume of the place tells the hunters. He comes out with the doors open.
/// </summary>
public sealed class CupboardButton : Hideout
{
    /// <summary>Farther than this from where he was put inside, he has been taken out of it.</summary>
    private const float Displaced = 0.5f;

    public Door[] leaves = [];

    /// <summary>Where his feet are inside, facing out.</summary>
    public SceneObject hidePosition;

    /// <summary>
    /// Answers the look ray for the whole cupboard while it is shut and empty. With a door open, or something inside
    /// to be found, the doors and what is inside answer for themselves, and the back of it offers the place.
    /// </summary>
    public Collider front;

    /// <summary>Where things are kept inside. Whatever lies there is a child of its spot.</summary>
    public SceneObject[] spots = [];

    /// <summary>A door is for opening or closing, and a thing inside for taking.</summary>
    public override bool Answers(SceneObject aimed) =>
        aimed.TryGet<Door>() is null && !Array.Exists(spots, aimed.IsWithin);

    public override void Tend()
    {
        front.Enabled =
            Array.TrueForAll(leaves, leaf => !leaf.DoorOpen)
            && Array.TrueForAll(spots, spot => spot.Children.Count == 0);
        if (PlayerHiding && (player.playerCaught || Vector3.Distance(player.Feet, hidePosition.Position) > Displaced))
        {
            player.InHiding = false;
            Forget();
        }
    }

    protected override void GoIn()
    {
        player.PlaceAt(hidePosition);
        player.view.Level();
        player.InHiding = true;
        foreach (var leaf in leaves)
            leaf.Close();
    }

    protected override void ComeOut()
    {
        foreach (var leaf in leaves)
            leaf.Open();
        player.PlaceAt(playerPosition);
        player.view.Level();
        player.InHiding = false;
    }
}
