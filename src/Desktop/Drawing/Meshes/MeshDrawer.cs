/*
 * Turns a list of pieces into few draw calls. For each pass, Choose drops what is not wanted or
 * not in view and sorts the rest, then Draw streams their instances into one buffer and draws each
 * run of neighbours that share a mesh and a winding. The lists and the buffer are refilled by
 * every pass. The store must already hold the pieces' meshes, or its lookup throws.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Velmora.Desktop.Drawing.Device;

namespace Velmora.Desktop.Drawing.Meshes;

/// <summary>Draws the pieces that a lens can see with the shader in use, all those of one mesh in one call.</summary>
sealed class MeshDrawer(Gpu gpu, MeshStore store)
{
    enum Pass { Shadow, Solid, SeeThrough }

    readonly uint buffer = gpu.Gl.GenBuffer();
    /// <summary>
    /// Indices into the pieces, sorted by the ranks that stand at the same places in the next list.
    /// </summary>
    readonly List<int> chosen = [];
    readonly List<float> ranks = [];
    readonly List<Instance> instances = [];
    readonly Dictionary<(Mesh, bool Mirrored), int> groups = [];

    public void DrawShadows(List<Piece> pieces, in Lens sun) => Draw(CollectionsMarshal.AsSpan(pieces), sun, Pass.Shadow);

    /// <summary>The solid pieces, then the see-through ones from back to front.</summary>
    public void Draw(List<Piece> pieces, in Lens lens)
    {
        Draw(CollectionsMarshal.AsSpan(pieces), lens, Pass.Solid);
        Draw(CollectionsMarshal.AsSpan(pieces), lens, Pass.SeeThrough);
    }

    void Draw(ReadOnlySpan<Piece> pieces, in Lens lens, Pass pass)
    {
        Choose(pieces, lens, pass);
        if (chosen.Count == 0) return;

        instances.Clear();
        double time = Clock.Time;
        // Added in sorted order, so a place in the chosen list is also the instance's place in the
        // buffer.
        foreach (int i in chosen) instances.Add(Instance.Of(pieces[i], time));
        gpu.Stream<Instance>(buffer, CollectionsMarshal.AsSpan(instances));

        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
        // See-through pieces are tested against the depth of the solid ones but leave none, so
        // they cannot hide one another.
        gpu.Gl.DepthMask(pass != Pass.SeeThrough);
        gpu.Switch(EnableCap.Blend, pass == Pass.SeeThrough);
        for (int first = 0, end = 0; first < chosen.Count; first = end)
        {
            // Groups A, A, B give the runs 0 to 2 and 2 to 3. A run of one is drawn by sections,
            // so that its unseen parts are skipped.
            var group = GroupOf(pieces[chosen[first]]);
            while (end < chosen.Count && GroupOf(pieces[chosen[end]]) == group) end++;
            // Mirroring reverses the winding of triangles, and culling would otherwise remove the
            // faces that should show.
            gpu.Gl.FrontFace(group.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            var mesh = store.Get(group.Mesh, shapeOnly: pass == Pass.Shadow);
            if (end - first == 1) mesh.DrawOne(buffer, first, pieces[chosen[first]], lens);
            else mesh.Draw(buffer, first, end - first);
        }
    }

    void Choose(ReadOnlySpan<Piece> pieces, in Lens lens, Pass pass)
    {
        chosen.Clear();
        ranks.Clear();
        groups.Clear();
        for (int i = 0; i < pieces.Length; i++)
        {
            ref readonly var piece = ref pieces[i];
            if (piece.Look.SeeThrough != (pass == Pass.SeeThrough) || pass == Pass.Shadow && !piece.CastsShadow) continue;

            var bounds = piece.Bounds;
            if (bounds.Radius == 0 || piece.Look.Color.A <= 0 || !lens.MaySee(bounds)) continue;
            chosen.Add(i);
            // Sorting ascends, so depths 3 and 10 become -3 and -10 and the farther piece comes
            // first. Other passes rank by group, which brings equal meshes together.
            ranks.Add(pass == Pass.SeeThrough ? -lens.Depth(bounds.Center) : Rank(GroupOf(piece)));
        }
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(chosen));
    }

    /// <summary>
    /// The count is read before the new entry goes in, so groups are numbered from 0 in order of
    /// first appearance.
    /// </summary>
    int Rank((Mesh, bool) group) => groups.TryGetValue(group, out int rank) ? rank : groups[group] = groups.Count;

    static (Mesh Mesh, bool Mirrored) GroupOf(in Piece piece) => (piece.Mesh, piece.Mirrored);
}
