using Tilda.Platform.Scene;

namespace Tilda.Game;

/// <summary>The bedroom clock's hand: it turns while a night runs, in scaled time.</summary>
public sealed class Clock : Behaviour
{
    internal float startRotation;
    internal float endRotation;
    internal float rotationTime = 28f;
    private float rotationRate;
    internal bool isTicking;

    public bool IsTicking
    {
        get => isTicking;
        set => isTicking = value;
    }

    /// <summary>Seconds from bedtime to morning; the scene may set it again between nights.</summary>
    public float RotationTime
    {
        get => rotationTime;
        set
        {
            rotationTime = value;
            rotationRate = (endRotation - startRotation) / rotationTime;
        }
    }

    public void Reset() => Transform.LocalRotation = startRotation;

    protected override void Start()
    {
        rotationRate = (endRotation - startRotation) / rotationTime;
        Reset();
    }

    protected override void Update()
    {
        if (isTicking)
            Transform.LocalRotation += rotationRate * World.Time.DeltaTime;
    }
}
