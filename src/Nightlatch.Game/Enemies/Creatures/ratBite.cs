/*
 * Answers whatever touches a sitting rat. Each contact that counts ends in Squeak, which plays a
 * clip where the rat is and has ratController cut its pause short. A player who is not yet caught
 * also flinches and is passed to playerStuck.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>A rat's teeth: they draw blood and a cry from whoever treads on it.</summary>
public sealed class ratBite : Component
{
    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerInBeartrap gameController;
    public ratController ratController;
    public Template noiseobject;
    public AudioClip ratNoise;
    public AudioClip ratNoise2;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player) && !player.playerCaught)
        {
            player.footstepScriptHolder.headBob.Play(HeadClips.Flinch);
            gameController.playerStuck();
            Scene.Spawn(noiseobject, Owner);
            Squeak(ratNoise);
        }
        else if (other.HasTag(FlyingArrow.Tag) || other.HasTag(Tags.Hagwen))
        {
            Squeak(ratNoise2);
        }
    }

    private void Squeak(AudioClip clip)
    {
        Scene.Audio.PlayAt(clip, Owner.Position);
        // Bolt fills the rat's wait timer, so its next OnFrame drops the pause and lets it run.
        ratController.Bolt();
    }
}
