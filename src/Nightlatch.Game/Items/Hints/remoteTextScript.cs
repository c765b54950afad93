using Nightlatch.Game.Common;

namespace Nightlatch.Game.Items;

/// <summary>Tells the player for three seconds that the remote control is out of range.</summary>
public sealed class remoteTextScript : Component
{
    public SceneObject needToGetCloserText;

    private readonly HintTimer textTimer = new();

    public void Show()
    {
        needToGetCloserText.Active = true;
        textTimer.Start();
    }

    protected override void OnFrame()
    {
        if (textTimer.Tick(DeltaTime))
            needToGetCloserText.Active = false;
    }
}
