namespace Pellavix.Game.Races;

public enum MissionKind
{
    /// <summary>Won by reaching the finish line before a rival.</summary>
    HeadToHead,

    /// <summary>Won by passing every checkpoint before the clock runs out.</summary>
    Timed,

    /// <summary>Won by staying out of the police's reach until the clock runs out.</summary>
    PoliceChase,
}

/// <param name="Name">How the log and the names of objects know it.</param>
/// <param name="Reward">For display only: no mission pays by itself.</param>
/// <param name="Seconds">On the clock at the go. A head-to-head race has none.</param>
public sealed record MissionTerms(string Name, MissionKind Kind, string Title, int Reward, float Seconds = 0);

/// <summary>One mission as a scene has set it up. The templates stand in their places already.</summary>
public sealed class Mission
{
    public required MissionTerms Terms;
    public required SceneObject AcceptButton;
    public required SceneObject TryAgain;
    public required Pose PosForPlayer;

    /// <summary>The three camera shots of its start.</summary>
    public required IReadOnlyList<Template> Cams;

    /// <summary>The rival or the police car.</summary>
    public Template? AICar;

    /// <summary>The chain of a timed race.</summary>
    public Template? Checkpoints;

    /// <summary>The finish line of a head-to-head race, hidden until it starts.</summary>
    public MissionTrigger? FinishPoint;

    /// <summary>It has been accepted in this scene, and its zone offers it no more.</summary>
    public bool made { get; internal set; }
}
