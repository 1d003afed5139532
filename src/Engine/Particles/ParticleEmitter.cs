using System.Runtime.InteropServices;
using Engine.Drawing;

namespace Engine.Particles;

/// <summary>Throws out small pictures or dots that fly and fade, in the world or under a canvas. Lengths are in pixels.</summary>
public sealed class ParticleEmitter : Visual
{
    const int MostParticles = 500;

    readonly List<Particle> particles = [];
    Rect bounds;
    float owed;
    bool emitting;
    bool burstIsDue;
    bool hasPlayed;

    /// <summary>None draws dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Seconds for which it emits.</summary>
    public float Duration { get; init; } = .1f;

    public bool Loop { get; init; }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Destroys the node when the last particle is gone.</summary>
    public bool SelfDestroys { get; init; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; } = 100;

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; init; } = (0, 360);

    public Between Size { get; init; } = 16;

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>What the size is multiplied by at the end of a particle's life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Downward acceleration; a negative one lifts bubbles.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Seconds into the current loop.</summary>
    public float Elapsed { get; set; }

    public bool IsPaused { get; private set; }

    public int Count => particles.Count;

    /// <summary>Neither this emitter nor one below it emits or has a particle left.</summary>
    public bool IsFinished => !AnyAlive(Node);

    public override Rect Bounds => bounds;

    /// <summary>Resumes when paused; otherwise begins to emit anew.</summary>
    public void Play(bool withChildren = true) => ForAll(withChildren, static emitter =>
    {
        if (!emitter.IsPaused || (!emitter.emitting && emitter.Count == 0))
            (emitter.emitting, emitter.burstIsDue, emitter.Elapsed, emitter.owed) = (true, true, 0, 0);
        emitter.IsPaused = false;
    });

    /// <summary>Emits no more. Particles in flight live on.</summary>
    public void Stop(bool withChildren = true) =>
        ForAll(withChildren, static emitter => emitter.emitting = emitter.IsPaused = false);

    public void Pause(bool withChildren = true) => ForAll(withChildren, static emitter => emitter.IsPaused = true);

    public void Clear(bool withChildren = true) => ForAll(withChildren, static emitter => emitter.particles.Clear());

    public override void Draw(Painter painter)
    {
        var space = painter.Transform;
        var shape = Sprite is null ? Vector2.One : Sprite.Size / Math.Max(Sprite.Size.X, Sprite.Size.Y);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var area = Rect.Around(Vector2.Zero, shape * particle.Size * float.Lerp(1, EndScale, age));
            var fade = painter.Quality.SoftParticles ? Math.Min(1, (1 - age) * 3) : 1;
            var color = particle.Color * Color.WithAlpha(Color.A * fade);
            painter.Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position) * space;
            if (Sprite is null)
                painter.FillOval(area, color);
            else
                painter.DrawSprite(Sprite, area, color);
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Stop(withChildren: false);
        Clear(withChildren: false);
    }

    protected override void OnUpdate()
    {
        if (IsPaused)
            return;
        hasPlayed |= emitting;
        if (emitting)
            Emit(Time.Delta);
        if (Count > 0)
            Move(Time.Delta);
        if (SelfDestroys && hasPlayed && IsFinished)
            Node.Destroy();
    }

    void Emit(float seconds)
    {
        var due = (burstIsDue ? Burst : 0) + Rate * (Loop ? seconds : Math.Min(seconds, Duration - Elapsed));
        owed += due * Quality.Current.LodBias;
        for (; owed >= 1; owed--)
        {
            if (Count < MostParticles)
                particles.Add(NewParticle());
        }

        Elapsed += seconds;
        burstIsDue = Elapsed >= Duration;
        emitting = Loop || !burstIsDue;
        if (Loop && burstIsDue)
            Elapsed -= Duration;
    }

    Particle NewParticle()
    {
        var (y, x) = MathF.SinCos(float.DegreesToRadians(Direction.Pick()));
        return new Particle
        {
            Position = Area * new Vector2(Rng.Value - .5f, Rng.Value - .5f),
            Velocity = new Vector2(x, y) * Speed.Pick(),
            Life = Life.Pick(),
            Size = Size.Pick(),
            Spin = Spin.Pick(),
            Color = Rng.Pick(Colors),
        };
    }

    void Move(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        bounds = default;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing - Vector2.UnitY * (Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            bounds = bounds.Union(Rect.Around(particle.Position, new Vector2(particle.Size * Math.Max(1, EndScale))));
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    void ForAll(bool withChildren, Action<ParticleEmitter> action)
    {
        action(this);
        if (!withChildren)
            return;
        foreach (var other in Node.FindAllBelow<ParticleEmitter>())
        {
            if (other != this)
                action(other);
        }
    }

    static bool AnyAlive(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is ParticleEmitter { emitting: true } or ParticleEmitter { Count: > 0 })
                return true;
        }

        foreach (var child in node.ChildSpan)
        {
            if (child.Active && AnyAlive(child))
                return true;
        }

        return false;
    }

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;
        public Color Color;
    }
}
