using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Escape;

/// <summary>Once the car is through the wall: the caption, and then the menu.</summary>
public sealed class theEndCarEscape : Component
{
    public SceneObject theEndText;

    /// <summary>Seconds before the caption, and with it.</summary>
    public float time;
    public float time2;

    [FromScene]
    public FetchAds GameController;

    protected override void OnStart() => Run(theEnd());

    private IEnumerator<Wait> theEnd()
    {
        yield return Wait.Seconds(time);
        theEndText.Active = true;
        yield return Wait.Seconds(time2);
        GameController.toMainMenu();
        Preferences[PreferenceKeys.TeddyInPlace] = 0;
    }
}
