namespace Nightlatch.Game.Frontend;

/// <summary>Replaces the models on and below its object by one, with a mesh for each material.</summary>
public class CombineMesh2 : Component
{
    protected override void OnStart()
    {
        var views = Owner.InChildren<ModelView>().ToList();
        var pieces = views
            .SelectMany(view => view.Model.Meshes.Select(mesh => mesh.Transformed(view.Owner.Matrix)))
            .ToList();
        foreach (var view in views)
            (view.Enabled, view.Owner.Active) = (false, view.Owner == Owner);
        Owner.LocalPosition = Vector3.Zero;
        Owner.Add(new ModelView(new([.. pieces.GroupBy(mesh => mesh.Material).Select(Mesh.Joined)])));
        OnMerged(pieces);
    }

    protected virtual void OnMerged(List<Mesh> pieces) { }
}

/// <summary>The same, and each piece that went into it becomes solid.</summary>
public sealed class CombineMesh : CombineMesh2
{
    protected override void OnMerged(List<Mesh> pieces) =>
        pieces.ForEach(piece => Owner.Add(new BoxCollider(piece.Bounds)));
}
