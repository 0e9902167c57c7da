namespace Korva.Engine;

/// <summary>How a kind of particle looks and flies. Places and speeds are in the emitter's own space, in units and seconds.</summary>
public sealed record ParticleStyle(Mesh Mesh, params Colour[] Colours)
{
    /// <summary>How many are in the air at once.</summary>
    public int Count { get; init; } = 8;

    public float Life { get; init; } = 1;

    /// <summary>A steady stream until stopped; otherwise one burst.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Half the size of the box in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most that a particle's own velocity differs along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>A level speed away from the emitter, the directions shared out evenly.</summary>
    public float Outward { get; init; }

    /// <summary>How quickly the air takes their speed, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Towards the ground, however the emitter is turned; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How far they weave from side to side.</summary>
    public float Sway { get; init; }

    public float StartSize { get; init; } = 0.2f;
    public float EndSize { get; init; } = 0.2f;

    /// <summary>Tumbling, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The rotation in the world of those that don't tumble.</summary>
    public Quaternion Facing { get; init; } = Quaternion.Identity;
}
