using System.Runtime.ExceptionServices;
using Tarnhold.Engine.Models.Pieces;

namespace Tarnhold.Engine.Models;

/// <summary>A mesh that content describes as a list of simple pieces; docs/models.md has the notation.</summary>
public sealed class Model : Mesh
{
    [Serialized] private Dictionary<string, Color> _colors = [];

    /// <summary>The template in whose pose the pieces stand; needed as soon as a piece names a bone.</summary>
    [Serialized] public SceneObject? Skeleton { get; private set; }

    /// <summary>The model's own names for colours. An extending model or a material may replace them.</summary>
    internal Dictionary<string, Color> Slots => _colors;

    [Serialized] internal Piece[] Pieces { get; private set; } = [];

    /// <summary>Multiplies the number of sides of everything round.</summary>
    [Serialized] internal float Detail { get; private set; } = 1;

    /// <summary>How much darker each piece is at its bottom than at its top.</summary>
    [Serialized] internal float Shade { get; private set; } = 0.2f;

    [Serialized] internal bool Faceted { get; private set; }

    /// <summary>
    /// Runs builds of models side by side, which is safe because building reads only a model's own loaded content.
    /// The first failure is thrown as it was.
    /// </summary>
    public static void BuildSideBySide(int count, Action<int> build)
    {
        try
        {
            Parallel.For(0, count, build);
        }
        catch (AggregateException failure) when (failure.InnerExceptions is [var first])
        {
            ExceptionDispatchInfo.Throw(first);
        }
    }

    /// <summary>Builds the triangles of those models that have none in memory, for a first sight of many at once.</summary>
    public static void BuildAll(IReadOnlyList<Model> models)
    {
        var built = new MeshData?[models.Count];
        BuildSideBySide(models.Count, i => built[i] = models[i].IsBuilt ? null : models[i].Build());
        for (var i = 0; i < models.Count; i++)
        {
            if (built[i] is { } data)
                models[i].KeepBuilt(data);
        }
    }

    /// <summary>The same model with that many times the sides, for a close look.</summary>
    public MeshData BuildFiner(float factor) => new ModelBuilder(this, factor).Build();

    protected override MeshData Build() => BuildFiner(1);

    protected override void WhenLoaded()
    {
        if (Slots.Count >= MeshData.MaxSlots)
            throw new InvalidDataException($"A model has room for {MeshData.MaxSlots - 1} colours of its own.");
        foreach (var piece in Pieces)
            piece.Check(this);
    }
}
