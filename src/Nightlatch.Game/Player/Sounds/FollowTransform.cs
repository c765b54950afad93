namespace Nightlatch.Game.Player;

/// <summary>Keeps its object where another one is, without hanging under it.</summary>
public sealed class FollowTransform : Component
{
    public SceneObject targetTransform;

    protected override void OnLateFrame() => Owner.Position = targetTransform.Position;
}
