/*
 * Goes through a site's rooms and puts a Flooring on each one's floors, with a footing looked up
 * from the finish's material. The same pass pairs the root of each rug in the room with its
 * model's bounds.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Materials;
using Nightlatch.Game.Common;

namespace Nightlatch.Scenes.Rigs;

/// <summary>Tells each floor what it is made of, so that every foot on it sounds of it, and where its rugs lie.</summary>
internal static class Floorings
{
    private static readonly Dictionary<Material, Footing> ByMaterial = new()
    {
        [Surfaces.Boards] = Footing.Boards,
        [Surfaces.Parquet] = Footing.Boards,
        [Surfaces.Planks] = Footing.Boards,
        [Surfaces.Wood] = Footing.Boards,
        [Surfaces.Flagstones] = Footing.Stone,
        [Surfaces.FloorTile] = Footing.Stone,
        [Surfaces.WallTile] = Footing.Stone,
        [Surfaces.Stone] = Footing.Stone,
        [Surfaces.Slates] = Footing.Stone,
        [Surfaces.Rock] = Footing.Stone,
        [Surfaces.Carpet] = Footing.Carpet,
        [Surfaces.Rug] = Footing.Carpet,
    };

    /// <summary>
    /// Matched against the whole piece name, case included, so a piece named "Hall Rug" would not
    /// count as a rug.
    /// </summary>
    private static readonly string[] Rugs = ["Rug", "Runner"];

    public static void Lay(Site site)
    {
        foreach (var room in site.Rooms)
        {
            var flooring = room.Floors.Add(new Flooring { footing = Of(room.Finish.Floor.Material) });
            flooring.rugs.AddRange(
                room.Furniture.Where(placed => Rugs.Contains(placed.Piece.Name))
                    .Select(placed => (placed.Root, placed.Piece.Model.Bounds))
            );
        }
    }

    /// <summary>
    /// A material missing from the table counts as concrete, so a new floor surface that should
    /// sound otherwise needs its own entry.
    /// </summary>
    public static Footing Of(Material material) => ByMaterial.GetValueOrDefault(material, Footing.Concrete);
}
