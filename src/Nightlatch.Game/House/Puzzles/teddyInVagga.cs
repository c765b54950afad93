using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>The cradle: the teddy that is laid in it fades away, the ghost girl comes for it, and the ending changes.</summary>
public sealed class teddyInVagga : Component, IOvernight
{
    private const float FadePerSecond = 0.3f;
    private const float LullabySeconds = 14;

    public SceneObject morvaline;
    public fadeUpDownTeddyMusic teddyMusicHolder;

    /// <summary>The teddy as it waits to be found, and where.</summary>
    public Template Teddy;
    public SceneObject TeddyPos;

    [FromScene]
    public EnemyAIHagwen hagwen;

    [FromScene]
    public hagwenRestart restart;

    private ModelView? fading;

    /// <summary>A teddy that was left lying about is taken home.</summary>
    public void Overnight()
    {
        if (Scene.FindWithTag(PuzzleItems.teddy.Tag) is not { } stray || stray.TryGet<RigidBody>() is null)
            return;
        stray.Destroy();
        Scene.Spawn(Teddy, TeddyPos);
    }

    protected override void OnStart() => Scene.Spawn(Teddy, TeddyPos);

    protected override void OnTriggerStay(Collider other)
    {
        if (hagwen.playerGetCaught || !other.HasTag(PuzzleItems.teddy.Tag))
            return;
        other.Owner.Tag = Tags.Untagged;
        fading = other.Owner.Get<ModelView>();
        teddyMusicHolder.startFade = true;
        if (!hagwen.KnockedOut)
            hagwen.PlaceAt(restart.startPos[0].Position);
    }

    protected override void OnFrame()
    {
        if (fading is null || hagwen.playerGetCaught)
            return;
        fading.Tint = fading.Tint.WithAlpha(fading.Tint.A - FadePerSecond * DeltaTime);
        if (fading.Tint.A > 0)
            return;
        fading.Owner.Destroy();
        fading = null;
        morvaline.Active = true;
        Preferences[PreferenceKeys.TeddyInPlace] = 1;
        RunAfter(LullabySeconds, () => teddyMusicHolder.startFade = false);
    }
}
