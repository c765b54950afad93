/*
 * Works from trigger contacts: touching ground arms the plate, and a later contact with a listed
 * tag sets it off. Arm changes trapActivated and the light's tint together, so green means live.
 * Fire disarms the plate before anything else, and OnTriggerEnter then adds what befalls that
 * particular visitor.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.House;

/// <summary>The freeze plate: it arms itself when it meets the ground, and goes off once under whoever steps on it.</summary>
public sealed class freezeTrap : NoiseLure
{
    private const float SteamSeconds = 3.5f;
    private const string SpiderTag = "Spider";
    private static readonly Color Red = new(1, 0.12f, 0.08f);
    private static readonly Color Green = new(0.2f, 1, 0.3f);

    public ParticleEmitter steam;

    /// <summary>The plate's light.</summary>
    public ModelView rend;

    [FromScene]
    public EnemyAIHagwen Hagwen;

    [FromScene]
    public PlayerFreeze gameController;

    private bool fired;

    public bool trapActivated { get; private set; }

    protected override void OnEnable() => Arm(false);

    protected override void OnTriggerEnter(Collider other)
    {
        // The pattern groups as "Floor or Grus", so fired bars both; a spent plate touching ground
        // again stays red.
        if (!fired && other.Owner.Tag is Tags.Floor or Tags.Grus)
            Arm(true);
        // Checked after arming, so even a trigger collider tagged as ground can arm the plate, but
        // none can set it off.
        if (!trapActivated || Hagwen.playerGetCaught || other.IsTrigger)
            return;

        if (other.HasTag(Tags.Hagwen))
        {
            Fire();
        }
        else if (other.HasTag(Tags.Player))
        {
            Fire();
            gameController.playerFreezeStuck();
            NoiseMarker.Objects.Place(Scene, Owner.Position);
        }
        else if (other.HasTag(AIfollow.Tag))
        {
            Fire();
            other.Owner.Get<AIfollow>().monsterIsFreezed = true;
        }
        else if (other.HasTag(SpiderTag))
        {
            Fire();
            NoiseMarker.Objects.Place(Scene, Owner.Position);
        }
    }

    private void Arm(bool armed) => (trapActivated, rend.Tint) = (armed, armed ? Green : Red);

    private void Fire()
    {
        Arm(false);
        Owner.Tag = Tags.Untagged;
        fired = steam.Emitting = Owner.Get<RigidBody>().IsKinematic = true;
        Sound(ObjectLjud);
        // The tag returns after 3.5 seconds of steam, but fired stays true.
        RunAfter(SteamSeconds, () => (steam.Emitting, Owner.Tag) = (false, PuzzleItems.freezetrap.Tag));
    }
}
