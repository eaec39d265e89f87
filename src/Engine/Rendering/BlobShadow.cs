namespace Tarnhold.Engine.Rendering;

/// <summary>A soft patch on level ground under its object, which fades as the object rises or sinks away.</summary>
public sealed class BlobShadow : Staged<BlobShadow>
{
    /// <summary>In x and z, before the object's scale.</summary>
    [Serialized] public Vector2 Size { get; set; } = Vector2.One;

    [Serialized] public float Opacity { get; set; } = 1;

    /// <summary>The world height of the ground.</summary>
    [Serialized] public float Ground { get; set; }

    /// <summary>The height over the ground at which nothing is left of it.</summary>
    [Serialized] public float Reach { get; set; } = 6;

    /// <summary>The opacity at the object's present height.</summary>
    public float Strength
    {
        get
        {
            var height = Transform.Position.Y - Ground;
            return Opacity * Scalar.InverseLerp(height < 0 ? -Size.X / 2 : Reach, 0, height);
        }
    }
}
