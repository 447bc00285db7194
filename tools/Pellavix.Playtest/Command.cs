namespace Pellavix.Playtest;

internal sealed record Command(string Name, string Usage, Action<Arguments, Report> Run);

internal sealed class UsageException(string message) : Exception(message);

/// <summary>What follows a command's name.</summary>
internal sealed class Arguments(string[] words)
{
    public string First(string meaning) => words.FirstOrDefault() ?? throw new UsageException($"{meaning} is missing.");

    public string? Text(string option) =>
        Array.IndexOf(words, option) is var at and >= 0
            ? words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{option} needs a value.")
            : null;

    public int? Number(string option) =>
        Text(option) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{option} needs a whole number.");
}
