using Nightlatch.Game.Common;

namespace Nightlatch.Scenes.Menu;

/// <summary>While a page about the coming game is shown, the camera looks into the room of the house that is chosen.</summary>
internal sealed class Backdrop(SceneObject rig, SceneObject[] pages) : Component
{
    protected override void OnFrame() =>
        rig.LocalPosition =
            Preferences.HouseChoice() == HouseChoice.OldHouse && pages.Any(page => page.ActiveInScene)
                ? MenuSet.OldHouseAway
                : Vector3.Zero;
}
