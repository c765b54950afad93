using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A square frame of sliding tiles with one cell free. When the picture is whole, its casket opens.</summary>
public sealed class TilePuzzle : Component
{
    public const int Side = 3;

    /// <summary>In the order of the picture, row by row.</summary>
    public plattaflyttas[] tiles;

    /// <summary>Appears in the free cell, to finish the picture.</summary>
    public SceneObject lastTile;

    /// <summary>A spare padlock key. It can be seen behind the casket's grate, but is no item until that opens.</summary>
    public SceneObject prize;
    public AnimationPlayer casket;

    public bool IsSolved { get; private set; }

    public bool IsFree((int Column, int Row) cell) =>
        cell is (>= 0 and < Side, >= 0 and < Side) && !Array.Exists(tiles, tile => tile.Cell == cell);

    internal void TileMoved()
    {
        for (var i = 0; i < tiles.Length; i++)
            if (tiles[i].Cell != (i % Side, i / Side))
                return;

        IsSolved = lastTile.Active = true;
        prize.Tag = HandItem.padlockkey.Tag;
        foreach (var tile in tiles)
            tile.Owner.Tag = Tags.Untagged;
        casket.Play(AudioWhenAnimPlay.Clip);
    }
}

/// <summary>One tile. It lies in its parent's x-z plane, columns towards -x and rows towards +z.</summary>
public sealed class plattaflyttas : Component
{
    public const string TileTag = "platta";
    public const float Step = 0.5f;

    private const float SlideSpeed = 4;

    /// <summary>Up, right, down, left.</summary>
    private static readonly (int Column, int Row)[] Directions = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    public (int Column, int Row) Cell;
    public AudioClip flyttaPlatta;

    [FromScene]
    public TilePuzzle puzzle;

    public static Vector3 PlaceOf((int Column, int Row) cell) => new(-cell.Column * Step, 0, cell.Row * Step);

    /// <summary>Slides into the free cell, if that is next to it.</summary>
    public void MovePlatta()
    {
        foreach (var (across, down) in Directions)
        {
            var next = (Cell.Column + across, Cell.Row + down);
            if (!puzzle.IsFree(next))
                continue;
            Cell = next;
            Scene.Audio.PlayAt(flyttaPlatta, Owner.Position);
            puzzle.TileMoved();
            return;
        }
    }

    protected override void OnFrame()
    {
        if (Owner.LocalPosition != PlaceOf(Cell))
            Owner.LocalPosition = Maths.MoveTowards(Owner.LocalPosition, PlaceOf(Cell), SlideSpeed * DeltaTime);
    }
}

/// <summary>The tile ray: slides the tile that is aimed at and clicked, or tapped on the screen.</summary>
public sealed class movePlatta : LookRay
{
    public Button slideButton;

    private bool pointerWasDown;

    public movePlatta() => (reach, handAhead) = (8, 0);

    protected override void OnStart() => slideButton.Clicked += () => TileOf(Aim())?.MovePlatta();

    protected override void OnFrame()
    {
        slideButton.Owner.Active = TileOf(IsSuspended ? null : Aim()) is not null && !Scene.Host.TouchLayout;

        var input = Scene.Ui.Input;
        var tapped = input.PointerDown && !pointerWasDown && !IsSuspended && DeltaTime > 0;
        pointerWasDown = input.PointerDown;
        if (tapped && input.Pointer is { } touch && Scene.MainCamera is { } camera)
            TileOf(AimFrom(camera.Owner.Position, camera.RayThrough(touch)))?.MovePlatta();
    }

    private static plattaflyttas? TileOf(SceneObject? thing) =>
        thing?.Tag == plattaflyttas.TileTag ? thing.Get<plattaflyttas>() : null;
}
