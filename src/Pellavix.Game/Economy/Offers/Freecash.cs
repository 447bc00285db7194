/*
 * Pays the wallet through the advert's callback and stores a flag, which FirstRun reads to hide
 * the button once the gift has been taken.
 */
using Pellavix.Game.Core;
using Pellavix.Game.Platform;

namespace Pellavix.Game.Economy.Offers;

/// <summary>The one gift of cash for watching an advert.</summary>
public sealed class Freecash : Component
{
    public required Money Money;
    public required SceneObject FreeCashButton;

    public void GetCash() => Run.ShowRewardedAd(Adverts.FreeCash, free);

    protected override void FirstRun()
    {
        if (Store.GetInt(Keys.FreeCash) == 1)
            FreeCashButton.Hide();
    }

    private void free()
    {
        Money.FreeCash();
        Store.SetInt(Keys.FreeCash, 1);
        Object.Hide();
    }
}
