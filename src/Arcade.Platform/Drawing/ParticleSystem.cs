using System.Numerics;

namespace Arcade.Platform;

/// <summary>
/// Small shapes thrown out in bursts or a steady stream, fading and shrinking over their life.
/// Particles live in a fixed pool, made the first time the effect emits, so a running effect
/// allocates nothing and one that never plays (the break of a block that is passed by) costs no pool.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private Particle[] pool = [];
    private int maxParticles = 64;
    private int alive;
    private float playedFor;
    private float emitDebt;
    private bool emitting;

    public Sprite Sprite { get; set; } = DefaultSprite;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    public float StartSize { get; set; } = 0.25f;

    public float EndSize { get; set; } = 0.05f;

    public float Lifetime { get; set; } = 0.6f;

    public float MinSpeed { get; set; } = 1f;

    public float MaxSpeed { get; set; } = 4f;

    /// <summary>Downward pull in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>Direction of travel in degrees (0 is +x) and the spread around it; 360 throws everywhere.</summary>
    public float Direction { get; set; } = 90f;

    public float Spread { get; set; } = 360f;

    /// <summary>Particles thrown at once when the effect plays.</summary>
    public int Burst { get; set; } = 20;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>How long the effect emits, in seconds.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public int SortingOrder { get; set; } = 20;

    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            maxParticles = Math.Max(1, value);
            alive = Math.Min(alive, maxParticles);
            if (pool.Length > 0)
            {
                Array.Resize(ref pool, maxParticles);
            }
        }
    }

    public bool IsPlaying => emitting || alive > 0;

    /// <summary>True once it has stopped emitting and every particle has faded.</summary>
    public bool IsStopped => !IsPlaying;

    public int ParticleCount => alive;

    private static Sprite DefaultSprite { get; } = Sprite.Circle(1f, "particle");

    public void Play()
    {
        emitting = true;
        playedFor = 0f;
        emitDebt = 0f;
        Emit(Burst);
    }

    /// <summary>Stops emitting; particles in flight live out their time.</summary>
    public void Stop() => emitting = false;

    public void Clear()
    {
        emitting = false;
        alive = 0;
    }

    /// <summary>Moves the system to <paramref name="at"/> and throws <paramref name="count"/> particles from there: a burst where something happened.</summary>
    public void EmitAt(Vector3 at, int count)
    {
        Transform.Position = at;
        Emit(count);
    }

    /// <summary>As <see cref="EmitAt(Vector3, int)"/>, with the spray turned about <paramref name="towards"/>, such as the normal of a contact.</summary>
    public void EmitAt(Vector3 at, Vector2 towards, int count)
    {
        Direction = MathF.Atan2(towards.Y, towards.X) * Mathx.Rad2Deg;
        EmitAt(at, count);
    }

    public void Emit(int count)
    {
        if (pool.Length == 0 && count > 0)
        {
            pool = new Particle[maxParticles];
        }

        Vector3 origin = Transform.Position;
        for (int i = 0; i < count && alive < pool.Length; i++)
        {
            float angle = (Direction + Random.Range(-Spread / 2f, Spread / 2f)) * Mathx.Deg2Rad;
            float speed = Random.Range(MinSpeed, MaxSpeed);
            pool[alive++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Age = 0f,
            };
        }
    }

    protected override void Start()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (emitting)
        {
            playedFor += dt;
            emitDebt += Rate * dt;
            int due = (int)emitDebt;
            emitDebt -= due;
            Emit(due);
            if (playedFor >= Duration)
            {
                if (Loop)
                {
                    playedFor = 0f;
                    Emit(Burst);
                }
                else
                {
                    emitting = false;
                }
            }
        }

        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref pool[i];
            p.Age += dt;
            if (p.Age >= Lifetime)
            {
                pool[i] = pool[--alive];
                i--;
                continue;
            }

            p.Velocity.Y -= Gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }

    internal override void CollectSprites(ICollection<Sprite> sprites) => sprites.Add(Sprite);

    internal override void CollectDraw(DrawList list)
    {
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref pool[i];
            float t = p.Age / Lifetime;
            float size = Mathx.Lerp(StartSize, EndSize, t);
            Matrix4x4 at = Matrix4x4.CreateScale(size / Sprite.Size.X) * Matrix4x4.CreateTranslation(p.Position.X, p.Position.Y, 0f);
            list.AddWorldSprite(Sprite, at, Sprite.Size, Color.Lerp(StartColor, EndColor, t), SortingOrder);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
    }
}
