using Velmora.Content.Modelling;

namespace Velmora.Content.Characters;

/// <summary>What all people are made of: a big head on a short body, 3.5 tall, in as few triangles as a crowd can afford.</summary>
static class Anatomy
{
    public const float HipHeight = 0.9f, ArmLength = 1.15f;
    public const int HeadSides = 7;

    /// <summary>How far the flat of the face is from the middle of the head.</summary>
    public const float FaceDepth = 0.7f;

    public static readonly Color Fair = 0xFFD3B0, Tanned = 0xEDB183, Brown = 0xCB8C5C;

    static readonly Color Lips = 0xC4473F;

    public static Figure Person(Action<Model> body, Color skin, Paint sleeves, Paint trousers, Paint shoes, float shoulders = 0.7f) =>
        new(Model.Mesh(body), Arm(sleeves, skin), Leg(trousers, shoes), Shoulder: new(shoulders, 1.88f, 0), Hip: new(0.3f, HipHeight, 0));

    extension(Model person)
    {
        public Model Torso(Paint shirt, float hem, float chest) =>
            person.Scaled(1, 1, 0.8f).Lathe(shirt, sides: 6, (hem, HipHeight - 0.1f), (chest, 1.9f), (0, 2.2f));

        /// <summary>Returns the middle of the head, which is tipped back so that the park's high camera sees the face.</summary>
        public Model Head(Color skin) =>
            person.At(y: 2.7f, z: 0.04f).Turned(x: -20).Lathe(skin, HeadSides, (0.4f, -0.68f), (0.77f, -0.36f), (0.77f, 0.46f));
    }

    extension(Model head)
    {
        /// <summary>Hair or a cap, worn high on the forehead and low on the neck. Returns the middle of its rim.</summary>
        public Model Crown(Paint paint) =>
            head.At(y: 0.1f).Turned(x: -12).Lathe(paint, HeadSides, (0.9f, 0), (0.8f, 0.52f), (0, 0.78f));

        public Model Eyes(Color color, float height = 0.24f) => head.Mirrored(side => side.Mark(color, x: 0.2f, y: 0.02f, 0.14f, height));

        public Model Smile() =>
            head.Triangle(Lips, new(0.19f, -0.18f, FaceDepth), new(-0.19f, -0.18f, FaceDepth), new(0, -0.35f, FaceDepth));

        /// <summary>A rectangle painted on the face.</summary>
        public Model Mark(Color color, float x, float y, float width, float height)
        {
            var (across, up) = (width / 2, height / 2);
            head.At(x, y, FaceDepth).Turned(x: 90).Patch(color, (-across, -up), (-across, up), (across, up), (across, -up));
            return head;
        }
    }

    static Mesh Arm(Paint sleeve, Color skin) => Model.Mesh(arm => arm
        .Lathe(sleeve, sides: 4, (0.3f, -0.55f), (0, 0.38f))
        .Lathe(skin, sides: 4, (0, -ArmLength - 0.1f), (0.32f, -ArmLength + 0.2f), (0.3f, -0.55f)));

    static Mesh Leg(Paint trousers, Paint shoe) => Model.Mesh(leg => leg
        .Lathe(trousers, sides: 4, (0.26f, -HipHeight + 0.1f), (0.36f, 0.1f))
        .At(y: -HipHeight, z: 0.12f).Roof(shoe, width: 0.46f, height: 0.4f, depth: 0.76f));
}
