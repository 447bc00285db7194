using Pellavix.Game.Core;

namespace Pellavix.Playtest;

/// <summary>What follows a command's name.</summary>
internal sealed class Arguments
{
    private readonly string[] words;

    /// <summary>Refuses an option that the usage does not name, or a mistyped one would pass another check.</summary>
    public Arguments(string[] words, string usage)
    {
        if (
            Array.Find(words, word => IsOption(word) && !usage.Contains($"[{word} ") && !usage.Contains($"[{word}]")) is
            { } unknown
        )
            throw new UsageException($"{unknown} is not among {usage}");
        this.words = words;
    }

    public string First(string meaning) =>
        words is [var first, ..] && !IsOption(first) ? first : throw new UsageException($"{meaning} is missing.");

    public string? Text(string option) =>
        Array.IndexOf(words, option) is var at and >= 0
            ? words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{option} needs a value.")
            : null;

    /// <summary>Whether an option that takes no value was given.</summary>
    public bool Has(string option) => words.Contains(option);

    public int? Number(string option) =>
        Text(option) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new UsageException($"{option} needs a whole number.");

    /// <summary>"A-B", or one number "A", within the bounds; the fallback when the option is not given.</summary>
    public (int First, int Last) Range(string option, int least, int most, (int First, int Last) fallback)
    {
        if (Text(option) is not { } text)
            return fallback;
        var ends = text.Split('-');
        if (
            ends.Length is < 1 or > 2
            || !int.TryParse(ends[0], out var first)
            || !int.TryParse(ends[^1], out var last)
            || first < least
            || last > most
            || first > last
        )
            throw new UsageException($"{option} needs A-B, from {least} to {most}.");
        return (first, last);
    }

    public VehicleEntry? Vehicle() =>
        Text("--vehicle") is not { } id
            ? null
            : VehicleTable.All.FirstOrDefault(entry => entry.Id.Text == id)
                ?? throw new UsageException($"There is no vehicle {id}.");

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
