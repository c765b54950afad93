using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The old woman out of the iron lady: she comes apart like a doll when she hits the floor, or before she fades.</summary>
public sealed class HagwenBreak : FadingRagdoll<hagwenRestart>
{
    private const float BurstSpeed = 4f;

    /// <summary>Where her waist, her neck and her shoulders part.</summary>
    public Joint[] seams = [];
    public ModelView skin;
    public Model inPieces;
    public AudioClip crashLjud;

    public bool haveBreaked { get; private set; }
    protected override bool Shot => false;

    public void startBrake()
    {
        if (haveBreaked)
            return;
        haveBreaked = true;
        // In the textures that she had whole, which in nightmare mode are not the model's own.
        var whole = skin.Model;
        skin.Model = inPieces.Refinished((piece, i) => piece with { Texture = whole.Meshes[i].Material.Texture });
        foreach (var seam in seams)
        {
            seam.Enabled = false;
            seam.Owner.Get<RigidBody>().Velocity +=
                (Random.InsideUnitSphere().Flat().Normalized() + Vector3.UnitY) * BurstSpeed;
        }
        Scene.Audio.PlayAt(crashLjud, seams[0].Owner.Position);
    }

    protected override void OnFade() => startBrake();
}

/// <summary>On a part of her: breaks her when that strikes the floor.</summary>
public sealed class BreaksOnFloor(HagwenBreak body) : Component
{
    protected override void OnCollision(Collider other, float speed)
    {
        if (other.HasTag(Tags.Floor))
            body.startBrake();
    }
}
