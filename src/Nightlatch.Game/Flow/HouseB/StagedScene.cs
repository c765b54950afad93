using Nightlatch.Game.Frontend;

namespace Nightlatch.Game.Flow;

/// <summary>
/// The set of one escape or game over, hidden until it is played. The clips of its object move its camera and its
/// extras, counting from the moment it is shown.
/// </summary>
public sealed class StagedScene : Component
{
    public const string WithMenClip = "Scene";

    /// <summary>For an escape from a practice game, in which there are no men to look at.</summary>
    public const string AloneClip = "SceneAlone";

    public AnimationPlayer director;
    public SceneObject bobStandPoint;
    public SceneObject buckStandPoint;

    /// <summary>Takes over from the other ambiences. With none, they go on as they are.</summary>
    public backgroundSound? FadeInSound;
}
