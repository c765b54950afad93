namespace Nightlatch.Game.Frontend;

/// <summary>A note that says one of several things, by lot.</summary>
public sealed class NoteChanging : Component
{
    public Texture[] Note;

    protected override void OnStart() => Owner.Get<ModelView>().SetTexture(Random.Pick(Note));
}
