namespace Nightlatch.Game.Items;

/// <summary>Everything that can be carried in the Gaol. A kind's name is also the tag it has while it lies about.</summary>
public enum ItemKind
{
    crowbar,
    kugg,
    redkey,
    bluekey,
    greenkey,
    gunpart1,
    gunpart2,
    gunpart3,
    gun,
    screwdriver,
    burkey,
    hammer,
    painting,
    planka,
    diamond,
    yellowkey,
    goldcoin,
    handwheel,
    ironplate,
    dynamite,
    ratpoison,
    desinfectant,
    dirtyfabric,
    cleanbandage1,
    cleanbandage2,
    cleanbandage3,
}
