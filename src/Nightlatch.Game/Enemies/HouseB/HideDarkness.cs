using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>A dark corner: the men notice a player who stands in it only from close by.</summary>
public sealed class HideDarkness : PlayerZone
{
    [FromScene]
    public GaolEye[] eyes = [];

    protected override void OnPlayerStay()
    {
        foreach (var eye in eyes)
            eye.PlayerhideShadow();
    }

    protected override void OnPlayerExit()
    {
        foreach (var eye in eyes)
            eye.PlayerUnhideShadow();
    }
}
