namespace Nightlatch.Art.Figures;

/// <summary>Makes a figure limp: eleven jointed bodies that crumple and come to rest.</summary>
public static class Ragdoll
{
    /// <summary>The mass of the chest, which is the part to push. The whole figure has about four times as much.</summary>
    private const float ChestMass = 6f;

    /// <summary>Degrees by which the knees have given already: on straight legs a body would be slow to topple.</summary>
    private const float KneeBend = 25f;

    /// <summary>Furnishes an empty object, as a template does. The chest and pelvis bones carry the trunk's bodies.</summary>
    public static FigureRig Build(Figure figure, SceneObject root)
    {
        var rig = new FigureRig(figure, root);
        var physique = figure.Physique;
        var (trunk, limb) = (physique.ShoulderSpan * 0.8f, physique.HipSpan * 0.65f);
        var height = physique.ShoulderHeight - physique.HipHeight;

        var pelvis = Part(rig[Bone.Pelvis], ChestMass, Vector3.UnitY * height * 0.5f, trunk);
        var chest = Part(rig[Bone.Chest], ChestMass, Vector3.UnitY * height * 0.45f, trunk);
        chest.Owner.Add(new Joint(pelvis) { Swing = 25, Twist = 15 });
        var skull = physique.HeadCentre - physique.Joint(Bone.Head);
        Part(rig[Bone.Head], 2, skull * 2, physique.HeadSize * 0.42f)
            .Owner.Add(new Joint(chest) { Swing = 35, Twist = 45 });

        foreach (var side in Side.Both)
        {
            var (hang, halfArm) = (Physique.Hang(side), physique.ArmLength / 2);
            var arm = Part(rig[side.UpperArm], 1.5f, hang * halfArm, limb * 0.9f);
            arm.Owner.Add(
                new Joint(chest)
                {
                    Axis = hang,
                    Swing = 80,
                    Twist = 40,
                }
            );
            Part(rig[side.Forearm], 1.2f, hang * (halfArm + physique.HandLength * 0.7f), limb * 0.8f)
                .Owner.Add(
                    new Joint(arm)
                    {
                        Axis = hang,
                        Swing = 55,
                        Twist = 15,
                    }
                );

            var down = -Vector3.UnitY * physique.LegLength / 2;
            var thigh = Part(rig[side.Thigh], 2.5f, down, limb * 1.15f);
            thigh.Owner.Add(new Joint(pelvis) { Swing = 45, Twist = 20 });
            Part(rig[side.Shin], 2, down - Vector3.UnitY * Physique.AnkleHeight * 0.6f, limb)
                .Owner.Add(new Joint(thigh) { Axis = Vector3.UnitX, Hinge = (-KneeBend, 70) });

            rig[side.Thigh].LocalEuler = new(-KneeBend * (0.6f + 0.2f * side.Sign), 0, 4 * side.Sign);
            rig[side.Shin].LocalEuler = new(KneeBend, 0, 0);
            rig[side.Fingers].LocalEuler = rig[side.Fingertips].LocalEuler = new(0, 0, -50 * side.Sign);
        }
        // The weapon droops in line with the arm, which keeps it out of the floor.
        rig.Weapon?.LocalRotation *= Rotations.Euler(65, 0, 0);
        rig[Bone.Jaw].LocalEuler = new(14, 0, 0);
        return rig;
    }

    /// <summary>The figure's body, cut where those bones begin, so that it does not stretch between parts that separate.</summary>
    public static Model InPieces(Figure figure, params Bone[] cuts)
    {
        return new([.. figure.Body.Meshes.Select(Cut)]);

        Bone PartOf(Bone bone) => bone == Bone.Pelvis || cuts.Contains(bone) ? bone : PartOf(bone.Parent());

        Mesh Cut(Mesh mesh)
        {
            var weights = mesh.Indices.Select(
                (corner, i) =>
                {
                    var (own, lead) = (mesh.Weights![corner], mesh.Weights[mesh.Indices[i - i % 3]].First);
                    return new BoneWeight(Kept(own.First), Kept(own.Second), own.Share);

                    byte Kept(byte bone) => PartOf((Bone)bone) == PartOf((Bone)lead) ? bone : lead;
                }
            );
            return new(
                mesh.Material with
                {
                    TwoSided = true,
                },
                [.. mesh.Indices.Select(corner => mesh.Vertices[corner])],
                [.. Enumerable.Range(0, mesh.Indices.Length)],
                [.. weights]
            );
        }
    }

    private static RigidBody Part(SceneObject bone, float mass, Vector3 reach, float radius)
    {
        var flesh = bone.AddChild($"{bone.Name}Flesh", reach / 2);
        flesh.LocalRotation = Rotations.Look(reach) * Rotations.Euler(90, 0, 0);
        flesh.Layer = bone.Layer = Layers.Debris;
        // Boxes, because a body made of round parts rolls on and on.
        flesh.Add(new BoxCollider { Size = new(radius * 2, reach.Length(), radius * 1.8f) });
        return bone.Add(
            new RigidBody
            {
                Mass = mass,
                Friction = 0.8f,
                Bounce = 0,
            }
        );
    }
}
