/*
 * Builds the beetle with its body, steps, glow and controller, and lays the trigger zone that goes
 * with it. Two waypoints, one in the den and one out in the cave, are handed to the controller as
 * the places it moves between. The player rig is changed as well, since it is told which head
 * belongs to this creature, so it has to exist beforehand.
 */
using Nightlatch.Art.Figures;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Items;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>The beetle in its den, and the part of the cave that it guards.</summary>
public static class GaolBeetle
{
    public static skalbaggeController Add(Scene scene, Gaol gaol, PlayerRig player)
    {
        var den = scene.Add("waypointGrotta", gaol.Den.At(5.5f, 5));
        // Starts at the den waypoint itself, so moving that point moves the starting place as
        // well.
        var root = scene.Add("Skalbagge", den.Position, yaw: -90);
        (root.Tag, root.Layer) = ("skalbagge", Layers.Enemy);
        var agent = root.Add(
            new NavAgent
            {
                Radius = 1.2f,
                StoppingDistance = 1,
                Acceleration = 24,
            }
        );
        // Reaches from 0.3 to 2.3 above the floor. Its centre, at 1.3, is the height of the Middle
        // child given to the controller below.
        root.Add(new BoxCollider { Center = new(0, 1.3f, 0), Size = new(2.2f, 2, 4) });

        var animation = BeetleFigure.Creature.Spawn(root);
        var feet = root.Add(new monsterFootstep { source = root.Add<AudioSource>(), footstepMonster = Steps.Beetle });
        // The sound of a footfall follows the animation's own "step" event, so it keeps time with
        // the legs at any walking speed.
        animation.On("step", feet.step);
        // The glow of its eyes, without which it would be black on black.
        root.AddChild("Glare", new(0, 2.6f, 3.4f))
            .Add(
                new Lamp
                {
                    Color = Color.Hex(0xff8850),
                    Intensity = 0.6f,
                    Range = 9,
                    Dynamic = true,
                    OnMains = false,
                }
            );

        var beetle = new skalbaggeController
        {
            navComponent = agent,
            animationHolder = animation,
            skalbagge = root.AddChild("Middle", Vector3.UnitY * 1.3f),
            SkalbaggeNavGrotta = den,
            SkalbaggeNavOut = scene.Add("waypointOut", gaol.Cave.At(27, 13)),
            sound1 = CreatureSounds.BeetleHunts,
            sound2 = CreatureSounds.BeetleBites,
            sound3 = CreatureSounds.BeetleDies,
            walkAnimSpeed = 3.5f,
            attackDistance = 5.5f,
        };
        // The text is looked up when the event fires, not now, so it need not be in the scene yet.
        beetle.Recovered += () => scene.Only<disableText>().heIsStrong();
        player.Catch.skalbagge = new(animation.Owner.Child("Head"));

        // The foot of the ladder and the first steps from the cave's mouth are safe.
        var zone = scene.Add("TriggerSkalbagge");
        // Runs from plan (23, 46.5) to the den's eastern edge and the cave's northern one, at x 56
        // and z 62, so one box takes in both rooms.
        zone.Add(
            new BoxCollider(new(gaol.Cave.At(9, 2.5f), gaol.Den.Plot.Max with { Z = gaol.Cave.Plot.Max.Z }))
            {
                IsTrigger = true,
            }
        );
        zone.Add<TriggerSkalbagge>();
        return root.Add(beetle);
    }
}
