using Nightlatch.Art.Building;

namespace Nightlatch.Tools.Gallery;

/// <summary>A few rooms that show the art kit at work, apart from either house.</summary>
public static class GalleryScene
{
    public static void Build(Scene scene)
    {
        var site = new Site(scene, "Gallery");
        var ground = site.Storey(0);
        ShowKitchen.Build(ground);
        ShowCells.Build(ground);
        ShowCellar.Build(site.Storey(-Site.StoreyHeight));
        ShowYard.Build(site, ground);
        ShowStudy.Build(ground);
        ShowFigures.Build(ground);
        site.Raise();
    }
}
