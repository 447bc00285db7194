using Pellavix.Game.Core;

namespace Pellavix.Game.Levels.WorldObjects;

/// <summary>The house that the player can have for the asking.</summary>
public sealed class MyHouse : Component
{
    public required SceneObject HouseIcon;

    public void BuyIt()
    {
        HouseIcon.Hide();
        Store.SetInt(Keys.House, 1);
    }

    protected override void FirstRun()
    {
        if (Store.GetInt(Keys.House) == 1)
            HouseIcon.Hide();
    }
}
