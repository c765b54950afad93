namespace Nightlatch.Engine.Graphics;

/// <summary>Shows a model where its object is.</summary>
public sealed class ModelView(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>Never moves, changes or goes away: it is batched with its room, and lit and casts shadows once.</summary>
    public bool Static { get; init; }

    /// <summary>Held by the player: drawn over the room, so that it never pokes into a wall.</summary>
    public bool InHand { get; set; }

    /// <summary>Multiplies the colour of every material. An alpha below 1 fades the model.</summary>
    public Color Tint { get; set; } = Color.White;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Drawn in place of the model's own materials.</summary>
    public Material? Material { get; set; }
    public Skeleton? Skeleton { get; init; }

    /// <summary>Changes the texture of one material, for this object alone.</summary>
    public void SetTexture(Texture texture, int material = 0) =>
        Model = Model.Refinished((own, i) => i == material ? own with { Texture = texture, Nightmare = null } : own);
}
