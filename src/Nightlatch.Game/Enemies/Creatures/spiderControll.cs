/*
 * Moves the nest spider between its goals, which are held as public flags. OnFrame deals with
 * death and the bite first, then with the first raised flag in its chain. The zones call StartHunt
 * and GiveUp, while the SpiderGoal triggers swap one flag for the next when it arrives. A lost
 * hunt goes through spiderResetNow, spiderBackoff and spiderRunToNest to Settle; a meal goes
 * through foodTime and spiderStartEat to the same run home. Code that starts a goal afresh calls
 * Forget first and raises its flag after.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>The nest spider: goes for whoever comes too far into its room, unless there is meat on its plate.</summary>
public sealed class spiderControll : Component, IVulnerable, IOvernight
{
    public const string Tag = "Spider";

    private const float FoodSpeed = 10;
    private const float EatSeconds = 10;
    private const float BackoffSeconds = 7;
    private const float CorpseSeconds = 8;
    private const float BiteReach = 2.8f;

    /// <summary>From the player's middle to its own, while it hangs in his face.</summary>
    private const float ClingDistance = 2.1f;

    /// <summary>How far to the side of its den's mouth it may be and still walk straight in.</summary>
    private const float MouthHalfWidth = 0.8f;
    /// <summary>
    /// Nearer than this to spiderNestPosition, a hunt or a run for food first makes for
    /// spiderNotHuntPosition: at 1.5 it heads out, at 2.5 straight for the goal.
    /// </summary>
    private const float DenDepth = 2.2f;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public playerCaught catchState;

    [FromScene]
    public babyBiten bloodScreen;

    [FromScene]
    public EnemyAIHagwen Hagwen;

    public AnimationPlayer spider2AnimHolder;
    public spiderSoundEffects soundEffectHolder;
    public SceneObject runningSound;
    public SceneObject fangs;
    public SceneObject FoodPlate;
    public SceneObject meatOnPlate;
    public SceneObject spiderNestPosition;
    public SceneObject spiderNotHuntPosition;

    /// <summary>The part of the room that rouses it, and the whole room, in which it keeps up the hunt.</summary>
    public SceneObject spiderTrigger1;

    /// <inheritdoc cref="spiderTrigger1"/>
    public SceneObject spiderTrigger2;

    /// <summary>Its middle never leaves this.</summary>
    public Bounds territory;
    public float spiderSpeed = 6;
    public float damping = 7;

    public bool huntPlayer;
    public bool foodTime;
    public bool spiderStartEat;
    public bool spiderResetNow;
    public bool spiderBackoff;
    public bool spiderRunToNest;
    public bool spiderInNest = true;

    private bool lockedOut;
    private bool soundSeePlayed;
    private float spiderEatTimer;
    private float beforeBackToNestTimer;

    public bool spiderDead { get; private set; }
    public bool SpiderBitePlayer { get; private set; }

    /// <summary>It takes no notice of the player.</summary>
    public bool Busy => spiderDead || SpiderBitePlayer || player.playerCaught || foodTime || spiderStartEat;

    public void Suffer(Harm harm) => spiderIsDead();

    public void Overnight() => spiderToStartPos();

    /// <summary>
    /// spiderTrigger calls this for as long as the player stays, so it must bear repeating: Forget
    /// leaves soundSeePlayed alone, and the cry is not played again. It also breaks off a wait or a
    /// run home.
    /// </summary>
    public void StartHunt()
    {
        if (Busy)
            return;
        Forget();
        huntPlayer = true;
    }

    /// <summary>The player has left the room.</summary>
    public void GiveUp()
    {
        // Acts on a hunt alone, so repeated calls from the door zone or from OnFrame do not
        // restart a retreat already under way.
        if (huntPlayer)
            (huntPlayer, spiderResetNow) = (false, true);
    }

    /// <summary>The hatch has fallen behind it. From now on it lives before its den, and first it makes somebody pay.</summary>
    public void LockOut()
    {
        // Later runs home and Overnight go by spiderNestPosition, so both now end before the den.
        spiderNestPosition.MoveTo(spiderNotHuntPosition);
        // Cleared before StartHunt, which does nothing while Busy. Meat left on the plate would
        // also draw it off the hunt in the next frame.
        meatOnPlate.Active = foodTime = spiderStartEat = false;
        lockedOut = spiderTrigger2.Active = true;
        StartHunt();
    }

    public void Settle()
    {
        Forget();
        spiderInNest = spiderTrigger1.Active = true;
        soundSeePlayed = spiderTrigger2.Active = false;
    }

    protected override void OnFrame()
    {
        if (spiderDead)
            return;
        if (SpiderBitePlayer)
        {
            Cling();
            return;
        }
        if (player.playerCaught)
            GiveUp();
        // Meat breaks off a hunt, a wait or a run home alike.
        if (meatOnPlate.Active && !Busy)
        {
            Forget();
            foodTime = true;
            spiderTrigger1.Active = spiderTrigger2.Active = false;
        }

        if (huntPlayer)
            Hunt();
        else if (foodTime)
            running(OutOfDen(FoodPlate.Position), FoodSpeed);
        else if (spiderStartEat)
            Eat();
        else if (spiderResetNow)
            running(spiderNotHuntPosition.Position, spiderSpeed);
        else if (spiderRunToNest)
            RunToNest();
        else
            idle();
    }

    private void Hunt()
    {
        if (!soundSeePlayed)
            soundEffectHolder.spiderSeePlayer();
        soundSeePlayed = true;
        var prey = player.Owner.Position;
        running(OutOfDen(prey), spiderSpeed);
        // Height is left out of the reach, and an opaque solid in between blocks the bite: at 2.5
        // on the level it bites in the open, but not through a wall.
        if (
            (prey - Owner.Position).Flat().Length() < BiteReach
            && !Scene.Physics.Linecast(Owner.Position + Vector3.UnitY, prey, out _, Layers.Opaque, solidsOnly: true)
        )
            playerDead();
    }

    private void Eat()
    {
        Stand("eat");
        TurnTo(FoodPlate.Position);
        if ((spiderEatTimer += DeltaTime) < EatSeconds)
            return;
        Forget();
        // Without this OnFrame would find meat again and start the meal over.
        meatOnPlate.Active = false;
        spiderRunToNest = spiderTrigger2.Active = true;
    }

    private void RunToNest()
    {
        // Off to one side, say at X = 1.5 in the nest's own axes, it goes round by
        // spiderNotHuntPosition until it is within 0.8, then straight in.
        var beforeTheMouth = MathF.Abs(spiderNestPosition.ToLocal(Owner.Position).X) < MouthHalfWidth;
        running((beforeTheMouth ? spiderNestPosition : spiderNotHuntPosition).Position, spiderSpeed);
    }

    /// <summary>The goal, or the way out for as long as the den's sides are in the way.</summary>
    private Vector3 OutOfDen(Vector3 goal) =>
        !lockedOut && Vector3.Distance(Owner.Position, spiderNestPosition.Position) < DenDepth
            ? spiderNotHuntPosition.Position
            : goal;

    /// <summary>
    /// With the goal 60 degrees off its course it makes half its speed, 3 of 6, and from 90 on it
    /// turns on the spot.
    /// </summary>
    private void running(Vector3 goal, float speed)
    {
        spiderInNest = false;
        TurnTo(goal);
        // It slows for a turn, or it would circle a near goal for ever.
        var heading = Maths.Clamp01(Vector3.Dot(Owner.Forward, (goal - Owner.Position).Flat().Normalized()));
        Owner.Position = Vector3.Clamp(
            Owner.Position + Owner.Forward * speed * heading * DeltaTime,
            territory.Min,
            territory.Max
        );
        spider2AnimHolder.CrossFade("Walk", 0.1f);
        runningSound.Active = true;
    }

    private void idle()
    {
        Stand("idle");
        // Settle may come as it touches the nest's trigger, short of the exact place, so the rest
        // of the way is covered here.
        if (spiderInNest)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, spiderNestPosition.Position, spiderSpeed * DeltaTime);
            TurnTo(Owner.Position + spiderNestPosition.Forward);
        }
        if (!spiderBackoff)
            return;
        TurnTo(player.Owner.Position);
        if ((beforeBackToNestTimer += DeltaTime) >= BackoffSeconds)
            (spiderBackoff, spiderRunToNest) = (false, true);
    }

    private void playerDead()
    {
        Forget();
        // From here OnFrame does nothing but Cling, until Overnight or its death.
        SpiderBitePlayer = true;
        Stand("attack");
        soundEffectHolder.spiderAttackPlayer();
        bloodScreen.bitenHit();
        player.crouchButtonScript.standUp();
        catchState.house.CallOffHunt();
        catchState.GiveOut();
    }

    /// <summary>Keeps before the player's face, and his eyes on its fangs until the day goes dark.</summary>
    private void Cling()
    {
        if (!spider2AnimHolder.IsPlaying("attack"))
            return;
        var prey = player.Owner.Position with { Y = Owner.Position.Y };
        // The point on the line from player to spider at which it hangs: from 2.7 away it closes
        // in, from 1.5 it backs off.
        var hold = prey + (Owner.Position - prey).Normalized() * ClingDistance;
        Owner.Position = Maths.MoveTowards(Owner.Position, hold, spiderSpeed * DeltaTime);
        TurnTo(prey);
        var eyes = player.view.playerHead;
        eyes.Rotation = Quaternion.Slerp(
            eyes.Rotation,
            Rotations.Look(fangs.Position - eyes.Position),
            Maths.Clamp01(2 * damping * DeltaTime)
        );
    }

    private void spiderToStartPos()
    {
        // A spider that is dead or shut in by the hatch stays so, and its zones are not switched
        // on again.
        if (!Owner.Active || spiderDead)
            return;
        Owner.MoveTo(spiderNestPosition);
        SpiderBitePlayer = false;
        Settle();
    }

    private void spiderIsDead()
    {
        if (spiderDead)
            return;
        Forget();
        spiderDead = true;
        Stand("die");
        soundEffectHolder.spiderDie();
        // Can raise the flag but not lower it, and changes nothing once ragdollSpawn is set.
        Hagwen.babyIsShot |= !Hagwen.ragdollSpawn;
        Owner.Get<Collider>().Enabled = false;
        RunAfter(CorpseSeconds, () => Owner.Active = false);
    }

    private void Forget()
    {
        huntPlayer = foodTime = spiderStartEat = spiderResetNow = spiderBackoff = spiderRunToNest = false;
        spiderEatTimer = beforeBackToNestTimer = 0;
    }

    private void Stand(string clip)
    {
        spider2AnimHolder.CrossFade(clip, 0.1f);
        runningSound.Active = false;
    }

    /// <summary>
    /// Turns by a share of the angle left, 0.14 in a frame of 0.02 seconds. The clamp keeps a long
    /// frame from turning it past the point.
    /// </summary>
    private void TurnTo(Vector3 point) =>
        Owner.Rotation = Quaternion.Slerp(
            Owner.Rotation,
            Rotations.Yaw((point - Owner.Position).Yaw()),
            Maths.Clamp01(damping * DeltaTime)
        );
}
