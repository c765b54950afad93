/*
 * Plays the nest spider's cries where it stands, as spiderControll calls for them: once per outing
 * on the hunt, on the bite and on death.
 */
namespace Nightlatch.Game.Enemies;

/// <summary>The nest spider's voice.</summary>
public sealed class spiderSoundEffects : Component
{
    public AudioClip spiderSee;
    public AudioClip SpiderAttack;
    public AudioClip SpiderDie;

    public void spiderSeePlayer() => Scene.Audio.PlayAt(spiderSee, Owner.Position);

    public void spiderAttackPlayer() => Scene.Audio.PlayAt(SpiderAttack, Owner.Position);

    public void spiderDie() => Scene.Audio.PlayAt(SpiderDie, Owner.Position);
}
