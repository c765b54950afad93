namespace Nightlatch.Game.Enemies;

/// <summary>The security key on the old man where he sleeps or has fallen: there only as long as he still has it.</summary>
public sealed class GranpaKey : Component
{
    [FromScene]
    public EnemyAIGrandpa Granpa;

    protected override void OnFrame() => Owner.Active = Granpa.haveSecurityKey;
}
