namespace Nightlatch.Game.Items;

/// <summary>A text that is shown once, for three seconds.</summary>
public sealed class DestroyText : Component
{
    private const float Seconds = 3;

    protected override void OnStart() => Owner.Destroy(Seconds);
}
