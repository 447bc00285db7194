using Pellavix.Content.Screens.Kit;
using Pellavix.Engine.Ui;
using Pellavix.Game.Core;
using Pellavix.Game.Economy;

namespace Pellavix.Content.Screens.Menu;

/// <summary>The question before a vehicle is bought, and the wallet's answer when cash is short.</summary>
internal sealed class PurchaseDialogs
{
    private readonly Money money;
    private readonly Dialog question;
    private readonly Label price;
    private readonly Label balance;
    private VehicleId offered;

    public PurchaseDialogs(SceneObject canvas, Money money)
    {
        this.money = money;
        question = canvas.AddDialog("BuyPanel", "", 520, 286);
        var lines = question.Body.AddColumn(Place.Fill(0, 12, 0, 20), gap: 0);
        price = AddLine(lines, "Price");
        balance = AddLine(lines, "Left afterwards");
        question.Buttons.AddButton("CancelBuy", "Not now", question.Root.Hide).WayOut();
        question.Buttons.AddPrimaryButton("ConfirmBuy", "Buy", Confirm, icon: Icons.Tick);

        var shop = canvas.AddDialog("ShopPanel", "Not enough cash", 520, 286);
        shop.Body.AddIcon(Icons.Coin, Place.Left(0, 0, 64, 64), Theme.Accent);
        var advice =
            $"Every career level pays {Money.Format(Money.LevelReward)}. In free mode, look for coins, chests, jumps and speed cameras.";
        shop.Body.AddText(advice, Theme.Body.AtLeft(), Place.Fill(84, 0, 0, 0));
        shop.Buttons.AddPrimaryButton("CloseShop", "Got it", shop.Root.Hide).WayOut();
        money.ShopPanel = shop.Root;
    }

    /// <summary>Asks first only when cash would change hands.</summary>
    public void Offer(VehicleEntry vehicle)
    {
        if (vehicle.Acquisition != Acquisition.Cash || money.Cash < vehicle.Price)
        {
            money.BuyVehicle(vehicle.Id);
            return;
        }
        offered = vehicle.Id;
        question.Title.Text = $"Buy the {vehicle.Name}?";
        price.Text = Money.Format(vehicle.Price);
        balance.Text = Money.Format(money.Cash - vehicle.Price);
        question.Root.Show();
    }

    private void Confirm()
    {
        question.Root.Hide();
        money.BuyVehicle(offered);
    }

    private static Label AddLine(SceneObject lines, string caption)
    {
        var line = lines.AddArea("Line");
        line.AddText(caption, Theme.Body.AtLeft().In(Theme.Muted));
        return line.AddLabel(caption, "", Theme.Number.AtRight());
    }
}
