/*
 * Stores a node's pose relative to its parent and works out its world matrix on demand. Setters
 * only mark the node as moved; reading WorldMatrix calls RefreshPose, which brings the ancestors
 * up to date first and then rebuilds this matrix if needed. World-space setters convert to local
 * values at once, so a later move of the parent still carries the node along.
 */
namespace Velmora.Engine.Scene;

// Space is left-handed: x right, y up, z forward.
public sealed partial class Node
{
    Matrix4x4 worldMatrix;
    /// <summary>
    /// True at first so that the first read builds the matrix. MoveUnder sets it too, because a new
    /// parent's version may happen to equal the remembered one.
    /// </summary>
    bool moved = true;

    // A node notices that its parent has moved only when its own place is asked for, so moving a large subtree costs nothing.
    int poseVersion, parentPoseVersion;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            moved = true;
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            moved = true;
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            moved = true;
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes the parent's rotation only while that rotation has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Right => Vector3.Transform(Directions.Right, Rotation);
    public Vector3 Up => Vector3.Transform(Directions.Up, Rotation);

    public Vector3 Forward
    {
        get => Vector3.Transform(Directions.Forward, Rotation);
        set => Rotation = Rotations.Facing(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            // Vectors are rows here, so scaling the rows stretches the node along its own axes,
            // before it is turned.
            matrix.X *= LocalScale.X;
            matrix.Y *= LocalScale.Y;
            matrix.Z *= LocalScale.Z;
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A point of the world in this node's space. Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    void SetWorldPose(in Matrix4x4 world)
    {
        // As world is local times parent, local is world times the parent's inverse. If either
        // step fails, as under a parent scaled to zero, the local pose stays unchanged.
        if (Matrix4x4.Invert(Parent!.WorldMatrix, out var inverse)
            && Matrix4x4.Decompose(world * inverse, out var scale, out var rotation, out var position))
            (LocalScale, LocalRotation, LocalPosition) = (scale, rotation, position);
    }

    void RefreshPose()
    {
        Parent?.RefreshPose();
        // Without a parent this compares equal below, leaving only the moved flag to decide.
        int above = Parent?.poseVersion ?? parentPoseVersion;
        if (!moved && above == parentPoseVersion) return;

        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.worldMatrix;
        moved = false;
        parentPoseVersion = above;
        // Tells the children, at their next refresh, that their matrices are out of date.
        poseVersion++;
    }
}
