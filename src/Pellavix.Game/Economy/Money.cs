using Pellavix.Engine.Ui;
using Pellavix.Game.Core;

namespace Pellavix.Game.Economy;

/// <summary>The wallet. Each scene has one on its canvas, and the two share nothing but the saved balance.</summary>
public sealed partial class Money : Component
{
    public const int StartingCash = 1000;

    public required Label Cashtext;

    public int Cash { get; private set; } = StartingCash;

    /// <summary>An amount as the player reads it everywhere.</summary>
    public static string Format(int amount) => $"{amount:N0} $";

    /// <summary>Takes up a balance that was changed in the store.</summary>
    public void AddCashDaily() => Cash = Store.GetInt(Keys.Cash, Cash);

    protected override void FirstRun() => AddCashDaily();

    protected override void Frame() => Cashtext.Write($"{Cash:N0} $");

    private void Add(int amount)
    {
        Cash = int.CreateSaturating((long)Cash + amount);
        Store.SetInt(Keys.Cash, Cash);
    }
}
