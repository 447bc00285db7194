using Pellavix.Engine.Timing;
using Pellavix.Game.Core;

namespace Pellavix.Game.Economy.Collectibles;

public enum Letter
{
    C,
    A,
    R,
}

/// <summary>The three letters, which lie in the world in every mode until each has been collected, once and for good.</summary>
public sealed class Letters : Component
{
    private const float RewardSeconds = 3;

    /// <summary>Each is already in its place.</summary>
    public required Func<Letter, Template> LetterTemplate;

    /// <summary>The seconds for which a letter stays after it has been collected.</summary>
    public required float time;

    /// <summary>The whole word on screen.</summary>
    public required IReadOnlyList<SceneObject> Letter_UI;
    public required SceneObject AddCoinsText;
    public required Money Money;

    private readonly Dictionary<Letter, SceneObject> instant = [];
    private bool isCelebrating;

    public event Action<Letter>? Collected;

    public bool IsComplete => Enum.GetValues<Letter>().All(Has);

    public bool Has(Letter letter) => Store.GetInt(KeyOf(letter)) == 1;

    public void Destroy(Letter letter)
    {
        if (!instant.Remove(letter, out var clone))
            return;
        Store.SetInt(KeyOf(letter), 1);
        if (IsComplete)
            Start(Reward());
        clone.Destroy(time);
        Collected?.Invoke(letter);
    }

    protected override void FirstRun()
    {
        foreach (var letter in Enum.GetValues<Letter>().Where(letter => !Has(letter)))
            instant[letter] = Scene.Clone(LetterTemplate(letter));
        if (IsComplete && Store.GetInt(Keys.LettersOwed) == 1)
            Start(Reward());
    }

    /// <summary>The word is saved as complete already, so a scene that ends during the wait must not take the reward with it.</summary>
    protected override void Destroyed() => PayReward();

    private static string KeyOf(Letter letter) =>
        letter switch
        {
            Letter.C => Keys.CLetter,
            Letter.A => Keys.ALetter,
            _ => Keys.RLetter,
        };

    private IEnumerable<Wait> Reward()
    {
        isCelebrating = true;
        // Saved with the last letter and cleared with the payment, for a game that is killed between the two.
        Store.SetInt(Keys.LettersOwed, 1);
        foreach (var wait in Briefly.Show(RewardSeconds, [.. Letter_UI, AddCoinsText]))
            yield return wait;
        PayReward();
    }

    private void PayReward()
    {
        if (!isCelebrating)
            return;
        isCelebrating = false;
        Store.SetInt(Keys.LettersOwed, 0);
        Money.RewardLetters();
    }
}
