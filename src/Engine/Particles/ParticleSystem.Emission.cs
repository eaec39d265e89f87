namespace Tarnhold.Engine.Particles;

// When, where and how particles are born.
public sealed partial class ParticleSystem
{
    private const float GoldenRatio = 1.618034f;

    [Serialized] private float _delay;
    [Serialized] private float _duration = 1;
    [Serialized] private bool _loop;
    [Serialized] private int _burst;
    [Serialized] private float _rate;
    [Serialized] private float _rateOverDistance;
    [Serialized] private int _maxParticles = 300;

    [Serialized] private Interval _spread = new(0, 180);
    [Serialized] private Interval _radius;
    [Serialized] private float _disc;
    [Serialized] private Vector3 _box;

    [Serialized] private Interval _lifetime = new(1, 1);
    [Serialized] private Interval _speed;
    [Serialized] private Interval _size = new(1, 1);
    [Serialized] private Interval _rotation;
    [Serialized] private Interval _spin;
    [Serialized] private Color[] _colors = [];

    private float _time;
    private float _nextBurstAt;
    private float _owed;
    private float _bearing;
    private Vector3? _lastPosition;

    /// <summary>Particles that are left to the world take the object's scale with them at their birth.</summary>
    private float Scale => IsLocal ? 1 : MathF.Abs(Transform.WorldScale.X);

    /// <summary>Adds particles at once, whether or not the system plays.</summary>
    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;

        for (var i = 0; i < count; i++)
            EmitOne(Vector3.Zero, secondsAgo: 0);
        Wake();
    }

    // The first burst waits for the frame's effects, by when whoever played the system has also put it in its place.
    private void StartEmitting()
    {
        IsEmitting = true;
        _bearing = Chance.Decoration.Value();
        (_time, _nextBurstAt, _owed, _lastPosition) = (-_delay, 0, 0, null);
    }

    private void EmitDue(float seconds)
    {
        var position = Transform.Position;
        var travel = position - (_lastPosition ?? position);
        var from = MathF.Max(0, _time);
        (_lastPosition, _time) = (position, _time + seconds);
        if (_time < 0)
            return;

        if (_time >= _nextBurstAt)
        {
            for (var i = 0; i < _burst; i++)
                EmitOne(Vector3.Zero, secondsAgo: 0);
            _nextBurstAt = _loop ? MathF.Max(_time, _nextBurstAt + _duration) : float.MaxValue;
        }

        // A stream is spread over the frame's time and travel, so that it shows no clumps at any frame rate.
        var emitting = (_loop ? _time : MathF.Min(_time, _duration)) - from;
        var due = _rate * emitting + _rateOverDistance * travel.Length();
        for (_owed = MathF.Min(_owed + due, _maxParticles); _owed >= 1 && due > 0; _owed--)
        {
            var share = (_owed - 1) / due;
            EmitOne(-travel * share, seconds * share);
        }

        IsEmitting = _loop || (_time < _duration && _rate + _rateOverDistance > 0);
    }

    private void EmitOne(Vector3 worldOffset, float secondsAgo)
    {
        if (!_swarm.HasRoom(_maxParticles))
            return;

        var chance = Chance.Decoration;
        var direction = DrawDirection(chance);
        var position = direction * _radius.Draw(chance) + DrawPlace(chance);
        var velocity = direction * _speed.Draw(chance);
        var lifetime = _lifetime.Draw(chance);
        var particle = new Particle
        {
            Position = IsLocal ? position : Transform.TransformPoint(position) + worldOffset,
            Velocity = IsLocal ? velocity : Transform.TransformDirection(velocity) * Scale,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Size = _size.Draw(chance) * Scale,
            Color = _colors.Length == 0 ? Color.White : _colors[chance.Range(0, _colors.Length)],
            Rotation = _rotation.Draw(chance),
            Spin = _spin.Draw(chance),
            Axis = chance.OnUnitSphere(),
        };
        _swarm.Add(particle, secondsAgo);
    }

    private Vector3 DrawDirection(Chance chance)
    {
        // Plain chance would leave a small burst lopsided; steps of the golden ratio go evenly round.
        _bearing = (_bearing + GoldenRatio + chance.Range(-0.02f, 0.02f)) % 1;
        if (IsOnCanvas)
        {
            var side = 2 * _bearing - 1;
            var angle = MathF.CopySign(float.Lerp(_spread.Min, _spread.Max, MathF.Abs(side)), side);
            return Quaternion.Euler(0, 0, angle) * Vector3.Up;
        }

        // Even in height is even over the sphere.
        var height = chance.Range(float.CosPi(_spread.Max / 180), float.CosPi(_spread.Min / 180));
        var (sin, cos) = MathF.SinCos(_bearing * MathF.Tau);
        var reach = MathF.Sqrt(MathF.Max(0, 1 - height * height));
        return new Vector3(cos * reach, height, sin * reach);
    }

    private Vector3 DrawPlace(Chance chance)
    {
        var onDisc = chance.InsideUnitCircle() * _disc;
        var inBox = _box * (new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f));
        return inBox + (IsOnCanvas ? onDisc.XY0 : new Vector3(onDisc.X, 0, onDisc.Y));
    }
}
