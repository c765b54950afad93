namespace Nightlatch.Game.Enemies;

/// <summary>A shot or a blast, which everybody in the house hears.</summary>
public sealed class BangLure : NoiseLure
{
    protected override void OnStart() => Call<Hunter>();
}
