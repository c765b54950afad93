namespace Nightlatch.Art.Modelling;

/// <summary>
/// Builds a model shape by shape, in the current material, tint and frame. Textures come out at their true scale.
/// </summary>
/// <example>
/// <code>
/// var m = new ModelBuilder(Surfaces.Wood, Tints.Oak).Board((0, 1.5f, 0), (4, 0.15f, 2), bevel: 0.04f);
/// m.Mirrored(() => m.Cylinder((1.7f, 0, 0), (1.7f, 1.5f, 0), 0.1f));
/// using (m.At((0, 1.6f, 0), yaw: 30))
///     m.Use(Surfaces.Brass).Lathe([(0, 0), (0.2f, 0), (0.05f, 0.1f), (0.05f, 0.5f), (0, 0.5f)]);
/// return m.Build();
/// </code>
/// </example>
public sealed partial class ModelBuilder
{
    private static readonly Material Plain = new("Plain");

    private readonly List<Part> parts = [];
    private Part? current;
    private Material material;
    private Color tint;
    private Frame frame = new(Matrix4x4.Identity);

    public ModelBuilder(Material? material = null, Color? tint = null)
    {
        this.material = material ?? Plain;
        this.tint = tint ?? Color.White;
    }

    /// <summary>The material of the shapes that follow; untinted unless a tint is given.</summary>
    public ModelBuilder Use(Material next, Color? nextTint = null)
    {
        material = next;
        tint = nextTint ?? Color.White;
        return this;
    }

    /// <summary>The vertex colour of the shapes that follow.</summary>
    public ModelBuilder Tint(Color next)
    {
        tint = next;
        return this;
    }

    /// <summary>Moves and turns the frame until the scope ends, which also restores the material and the tint.</summary>
    public Scope At(Point position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Rotations.Euler(pitch, yaw, roll), scale);

    public Scope At(Point position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    /// <summary>Stretches the frame. A negative factor mirrors it, and faces still point outwards.</summary>
    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        frame = new Frame(matrix * frame.Matrix);
        return scope;
    }

    /// <summary>Draws twice: as given, and with x reversed.</summary>
    public ModelBuilder Mirrored(Action draw) => Reflected(draw, -1, 1);

    /// <summary>Draws twice: as given, and with z reversed.</summary>
    public ModelBuilder FrontAndBack(Action draw) => Reflected(draw, 1, -1);

    /// <summary>Draws four times, mirrored into each corner: the legs of a table.</summary>
    public ModelBuilder Corners(Action draw) => Mirrored(() => FrontAndBack(draw));

    /// <summary>Draws at even turns about y.</summary>
    public ModelBuilder Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(default, yaw: 360f * i / count))
                draw();
        }
        return this;
    }

    /// <summary>Draws again and again, one <paramref name="step"/> further each time.</summary>
    public ModelBuilder Repeat(int count, Point step, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(step.Vector * i))
                draw();
        }
        return this;
    }

    /// <summary>Copies a finished model in, with its own materials and colours.</summary>
    public ModelBuilder Append(Model model, Point at = default, float yaw = 0, float scale = 1)
    {
        using var placed = At(at, yaw, scale: scale);
        foreach (var mesh in model.Meshes)
        {
            Use(mesh.Material);
            var first = Current.Vertices.Count;
            foreach (var vertex in mesh.Vertices)
                AddVertex(vertex.Position, vertex.Normal, vertex.Uv, vertex.Color);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }
        return this;
    }

    /// <summary>For shapes of your own: adds a corner in the current frame and returns its number.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? shade = null)
    {
        var vertices = Current.Vertices;
        vertices.Add(
            new Vertex(
                Vector3.Transform(position, frame.Matrix),
                Vector3.TransformNormal(normal, frame.ForNormals).Normalized(),
                uv,
                tint * (shade ?? Color.White)
            )
        );
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners, clockwise as seen from the front. One without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var vertices = Current.Vertices;
        var origin = vertices[a].Position;
        if (Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin).LengthSquared() < 1e-14f)
            return;
        Current.Indices.Add(a, frame.Mirrors ? c : b, frame.Mirrors ? b : c);
    }

    public Model Build()
    {
        var meshes = new Mesh[parts.Count(part => part.Indices.Count > 0)];
        var made = 0;
        foreach (var part in parts)
        {
            if (part.Indices.Count > 0)
                meshes[made++] = new Mesh(part.Material, part.Vertices.ToArray(), part.Indices.ToArray());
        }
        return new(meshes);
    }

    private Part Current => ReferenceEquals(current?.Material, material) ? current : current = PartFor(material);

    /// <summary>Texture repeats to a unit of the current frame.</summary>
    private float UvScale => frame.Scale / material.TileSize;

    private Part PartFor(Material wanted)
    {
        foreach (var part in parts)
        {
            if (part.Material == wanted)
                return part;
        }
        parts.Add(new Part(wanted));
        return parts[^1];
    }

    private ModelBuilder Reflected(Action draw, float x, float z)
    {
        using (new Scope(this))
            draw();
        using (Scaled(x, 1, z))
            draw();
        return this;
    }

    /// <summary>Puts the builder's frame, material and tint back as they were.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly ModelBuilder builder;
        private readonly (Frame, Material, Color) saved;

        internal Scope(ModelBuilder builder)
        {
            this.builder = builder;
            saved = (builder.frame, builder.material, builder.tint);
        }

        public void Dispose() => (builder.frame, builder.material, builder.tint) = saved;
    }

    private sealed class Part(Material material)
    {
        public Material Material => material;
        public VertexRun Vertices { get; } = new();
        public IndexRun Indices { get; } = new();
    }

    private sealed class Frame
    {
        public Frame(Matrix4x4 matrix)
        {
            Matrix = matrix;
            Matrix4x4.Invert(matrix, out var inverse);
            ForNormals = Matrix4x4.Transpose(inverse);
            var volume = matrix.GetDeterminant();
            Mirrors = volume < 0;
            Scale = MathF.Cbrt(MathF.Abs(volume));
        }

        public Matrix4x4 Matrix { get; }
        public Matrix4x4 ForNormals { get; }
        public bool Mirrors { get; }
        public float Scale { get; }
    }
}
