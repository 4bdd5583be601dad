/*
 * Queues models and, once something else must be painted or the painter is flushed, draws the
 * whole run and lays it down as one quad. Model flushes waiting quads first, and Quad, Text and
 * Flush start with FlushModels, so painting keeps its order. The layer comes from Begin, which
 * must be called first.
 */
using Velmora.Desktop.Drawing.Device;
using Velmora.Desktop.Drawing.Meshes;

namespace Velmora.Desktop.Drawing.Painting;

// A run of models is drawn into a layer with depth and smooth edges, which is then painted like a sprite.
sealed partial class Painter
{
    readonly MeshDrawer drawer;
    readonly ShaderProgram modelShader;
    readonly List<Piece> models = [];
    Target modelLayer = null!;

    public void Model(Mesh mesh, Material material, in Matrix4x4 world)
    {
        FlushQuads(sheet.Texture);
        models.Add(new(mesh, world, Look.Of(material)));
    }

    void FlushModels()
    {
        if (models.Count == 0) return;
        modelLayer.Begin();
        Lighting.Showcase.Apply(modelShader, lens);
        drawer.Draw(models, lens);

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var model in models)
        {
            var (center, radius) = model.Bounds;
            (min, max) = (Vector3.Min(min, center - new Vector3(radius)), Vector3.Max(max, center + new Vector3(radius)));
        }
        models.Clear();

        // The quad stands midway through the run's depth: bounds from -2 to 4 put it at 1.
        float z = (min.Z + max.Z) / 2;
        Add(InLayer(min.X, min.Y), InLayer(max.X, min.Y), InLayer(max.X, max.Y), InLayer(min.X, max.Y));
        FlushQuads(modelLayer.Pictures[0]);

        QuadCorner InLayer(float x, float y) => new(new(x, y, z), lens.Project(new(x, y, z)), Color.White.Pack());
    }
}
