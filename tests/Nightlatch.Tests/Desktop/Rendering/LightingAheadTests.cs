using System.IO.Hashing;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Game.Common;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Desktop;

/// <summary>
/// The game lights a house from the scene as it was built, while the walkable space is worked out, and draws it after
/// the first frame: that frame must leave all that the light is made from as it was.
/// </summary>
public sealed class LightingAheadTests
{
    [Theory]
    [InlineData(HouseChoice.OldHouse)]
    [InlineData(HouseChoice.Gaol)]
    public void A_house_lit_as_it_was_built_is_lit_as_after_its_first_frame(HouseChoice house)
    {
        var host = new Host(SceneBook.Build);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        SceneLight? ahead = null;
        host.LoadSceneNow(SceneNames.Game, scene => ahead = new SceneLight(scene));
        host.Frame(1 / 60f, default);

        Assert.NotNull(host.Scene.MainCamera);
        Assert.Equal(Digest(new SceneLight(host.Scene)), Digest(ahead!));
    }

    private static UInt128 Digest(SceneLight light)
    {
        var hash = new XxHash128();
        light.Describe(hash);
        return hash.GetCurrentHashAsUInt128();
    }
}
