using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>Puts the cog back where it can be reached when it rolls into this volume.</summary>
public sealed class SafeSpawnKugg : ItemCatcher
{
    protected override bool Catches(SceneObject thing) => thing.HasTag(nameof(ItemKind.kugg));
}
