using Nightlatch.Game.Common;

namespace Nightlatch.Game.Frontend;

/// <summary>The splash: shows its caption, and opens the menu when it has run its course or is clicked away.</summary>
public sealed class splashScreenStart : Component
{
    private const float CaptionDelay = 0.5f;
    private const float CaptionSeconds = 14f;

    public SceneObject text;

    public void OpenMenu() => Host.LoadScene(SceneNames.Menu);

    protected override void OnStart() => Run(readyToStart());

    private IEnumerator<Wait> readyToStart()
    {
        yield return Wait.Seconds(CaptionDelay);
        text.Active = true;
        yield return Wait.Seconds(CaptionSeconds);
        OpenMenu();
    }
}
