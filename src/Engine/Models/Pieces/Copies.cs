/*
 * Turns the 'repeat', 'ring' or 'scatter' entry of a piece into one placement and one tone factor
 * per copy. Read picks the kind, and ModelBuilder then goes through Place, setting each placement
 * between the piece's own form and its position. Rows and rings follow from the copy's index
 * alone, while Strewn draws random places from a seed and may give fewer copies than Count.
 */
namespace Tarnhold.Engine.Models.Pieces;

/// <summary>The ways to have one piece many times: in a row, in a ring, or strewn about.</summary>
internal abstract class Copies
{
    public static readonly string[] Keys = ["repeat", "ring", "scatter"];

    [Serialized] protected int Count { get; private set; } = 1;

    /// <summary>Null for a piece that stands once.</summary>
    public static Copies? Read(ContentNode piece)
    {
        if (Keys.Count(key => piece[key] is not null) > 1)
            throw piece.Error("A piece takes one of 'repeat', 'ring' and 'scatter'; put it in a group for another.");
        return (Copies?)piece["repeat"]?.As<Row>()
            ?? (Copies?)piece["ring"]?.As<Ring>()
            ?? piece["scatter"]?.As<Strewn>();
    }

    /// <summary>Each copy's placement round the piece's <c>at</c>, and what its colours are multiplied by.</summary>
    public abstract IEnumerable<(Matrix4x4 Placement, float Tone)> Place(int outerSeed);

    private sealed class Row : Copies
    {
        [Serialized] private Vector3 _step;
        [Serialized] private Vector3 _turn;
        [Serialized] private float _scale = 1;

        /// <summary>
        /// Step and turn grow by addition and scale by multiplication, so copy 0 stands unchanged.
        /// With a scale of 0.5, three copies measure 1, 0.5 and 0.25.
        /// </summary>
        public override IEnumerable<(Matrix4x4, float)> Place(int outerSeed) => Enumerable.Range(0, Count).Select(i =>
            (Matrix4x4.Placement(_step * i, Quaternion.Euler(_turn * i), new Vector3(MathF.Pow(_scale, i))), 1f));
    }

    private sealed class Ring : Copies
    {
        [Serialized] private float _radius;
        [Serialized] private float _arc = 360;
        [Serialized] private Axis _axis = Axis.y;

        /// <summary>
        /// The order matters, because Place uses a member's number as the index of the vector
        /// element to turn about.
        /// </summary>
        private enum Axis
        {
            x,
            y,
            z,
        }

        public override IEnumerable<(Matrix4x4, float)> Place(int outerSeed) => Enumerable.Range(0, Count).Select(i =>
        {
            // A full circle divides by Count, as its end meets its start: four copies stand at 0,
            // 90, 180 and 270 degrees. A smaller arc is centred on 0 and has a copy at both ends:
            // three copies on 90 degrees stand at -45, 0 and 45. Math.Max keeps a single copy from
            // dividing by zero.
            var degrees = _arc >= 360 ? 360f * i / Count : _arc * (i - (Count - 1) / 2f) / Math.Max(1, Count - 1);
            var turn = Quaternion.AngleAxis(degrees, Vector3.Zero.WithElement((int)_axis, 1));
            // Must be at right angles to the axis; a direction along it would not move when
            // turned, and the copies would all land on one spot.
            var outward = _axis == Axis.y ? Vector3.Forward : Vector3.Up;
            return (Matrix4x4.Placement(turn * outward * _radius, turn, Vector3.One), 1f);
        });
    }

    private sealed class Strewn : Copies
    {
        private const int TriesPerCopy = 30;

        [Serialized] private Vector3 _area;
        [Serialized] private int _seed;
        [Serialized] private Vector2 _scale = Vector2.One;
        [Serialized] private float _spin = 360;
        [Serialized] private float _tilt;
        [Serialized] private float _gap;
        [Serialized] private float _clear;
        [Serialized] private float _vary;

        public override IEnumerable<(Matrix4x4, float)> Place(int outerSeed)
        {
            var chance = new Chance(_seed + outerSeed * 7919);
            List<Vector3> taken = [];
            // The limit on tries ends the loop when gap and clear leave too little room.
            for (var tries = Count * TriesPerCopy; tries > 0 && taken.Count < Count; tries--)
            {
                var place = new Vector3(Spread(_area.X), Spread(_area.Y), Spread(_area.Z));
                // Half of the clear width lies on either side of x = 0, so a width of 2 turns down
                // places with x between -1 and 1.
                if (MathF.Abs(place.X) < _clear / 2 || taken.Exists(other => Vector3.Distance(other, place) < _gap))
                    continue;

                taken.Add(place);
                // Spread halves its width, so the doubled tilt runs from -tilt to tilt; the same
                // goes for vary below.
                var turn = Quaternion.Euler(Spread(2 * _tilt), Spread(_spin), Spread(2 * _tilt));
                var scale = new Vector3(chance.Range(_scale.X, _scale.Y));
                yield return (Matrix4x4.Placement(place, turn, scale), 1 + Spread(2 * _vary));
            }

            float Spread(float width) => chance.Range(-width / 2, width / 2);
        }
    }
}
