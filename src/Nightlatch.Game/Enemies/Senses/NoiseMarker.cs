using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A kind of unseen object left where a noise was made. There is one of each kind: a new noise moves it.</summary>
public sealed record NoiseMarker(string Name, string Tag)
{
    public static readonly NoiseMarker Player = new("TempNav(Clone)", Tags.NoiseObject);
    public static readonly NoiseMarker Objects = new("TempNavObjects(Clone)", Tags.NoiseObject);
    public static readonly NoiseMarker Granpa = new("TempNavObjectsGranpa(Clone)", "noiseobjectgranpa");

    public SceneObject? Find(Scene scene) => scene.Find(Name);

    public void Place(Scene scene, Vector3 position)
    {
        var marker = Find(scene) ?? scene.Add(Name);
        marker.Tag = Tag;
        marker.Position = position;
    }

    public void Remove(Scene scene) => Find(scene)?.Destroy();
}
