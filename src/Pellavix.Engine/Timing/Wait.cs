namespace Pellavix.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields to pause.</summary>
public readonly record struct Wait
{
    internal WaitKind Kind { get; private init; }
    internal float Duration { get; private init; }

    /// <summary>Resumes in the next frame, even while game time stands still.</summary>
    public static Wait NextFrame => Seconds(0);

    /// <summary>Resumes after the next physics step.</summary>
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };

    /// <summary>Resumes once the frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    /// <summary>Resumes in the first later frame by which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Time, Duration = seconds };
}

internal enum WaitKind
{
    Time,
    PhysicsStep,
    EndOfFrame,
}
