using Nightlatch.Art.Figures;
using Nightlatch.Art.Items;

namespace Nightlatch.Scenes.Rigs;

public static class WornKey
{
    /// <summary>Hangs a key on a man's belt, where a bold player can pick it off.</summary>
    /// <param name="allRound">It answers the hand all round his hips, so that it is not lost to the aim each time he
    /// sways or turns where he stands.</param>
    public static SceneObject WearKey(this FigureRig man, string name, string tag, ItemLook look, bool allRound = false)
    {
        Vector3 onBelt = new(-0.3f, 0, 0.34f);
        var key = man[Bone.Pelvis].AddChild(name, onBelt);
        key.Tag = tag;
        var hanging = key.AddChild("Key", new(0, -0.2f, 0));
        var size = look.Upright.Bounds.Size;
        (hanging.LocalEuler, hanging.LocalScale) = (new(0, 0, size.X > size.Y ? -90 : 180), new(0.65f));
        hanging.Add(new ModelView(look.Upright));
        // Much larger than the key, which is hard to aim at on a man who will not keep still.
        key.Add(
            new SphereCollider
            {
                Center = allRound ? -onBelt : Vector3.Zero,
                Radius = allRound ? 1.05f : 0.75f,
                IsTrigger = true,
                IsRayTarget = true,
            }
        );
        return key;
    }
}
