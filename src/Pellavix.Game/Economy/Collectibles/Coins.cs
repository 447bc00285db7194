using Pellavix.Engine.Audio;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Engine.Timing;

namespace Pellavix.Game.Economy.Collectibles;

/// <summary>One coin. It pays the player whatever touches it, a rival included.</summary>
public sealed class Coins : Component
{
    private const float TextSeconds = 2;

    public required Money Wallet;
    public required SceneObject AddCoinsTextObj;
    public required MeshRenderer Renderer;

    protected override void TriggerEntered(Collider other)
    {
        Start(Vanish());
        Object.Get<AudioSource>().Play();
        Wallet.Add100();
    }

    /// <summary>The object itself goes last, since its sound and this wait would end with it.</summary>
    private IEnumerable<Wait> Vanish()
    {
        Object.Get<BoxCollider>().IsEnabled = false;
        Renderer.IsEnabled = false;
        AddCoinsTextObj.Show();
        yield return Wait.Seconds(TextSeconds);
        AddCoinsTextObj.Hide();
        Object.Hide();
    }
}
