using Pellavix.Content.World;
using Pellavix.Content.World.Layout;
using Pellavix.Engine.Physics;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;

namespace Pellavix.Playtest.Soak;

/// <summary>What must hold at every moment, whatever the player does. It throws when something does not.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenChecks = 20;

    /// <summary>Longer than the longest sequence that rightly offers no button.</summary>
    private const float LongestWithoutAButton = 20;
    private const int ScenesBetweenWeighings = 8;

    /// <summary>Room for the models, textures and sounds that are made when first needed, and then kept.</summary>
    private const long AllowedGrowth = 60 << 20;

    private static readonly string[] ProgressKeys =
    [
        .. VehicleTable.All.Select(vehicle => vehicle.OwnershipKey),
        .. Enumerable.Range(2, 24).Select(Keys.LevelUnlocked),
    ];

    private readonly HashSet<string> earned = [];
    private readonly Queue<WeakReference<Scene>> pastScenes = [];
    private Scene? scene;
    private long? firstWeight;
    private int frames;
    private float withoutAButton;

    public int Scenes { get; private set; }

    public void Check(Player player)
    {
        if (player.Scene != scene)
            NoteNewScene(player.Scene);
        if (++frames % FramesBetweenChecks != 0)
            return;
        CheckBodies(player.Scene);
        CheckProgress(player);
        CheckScreen(player);
    }

    private static void CheckBodies(Scene scene)
    {
        foreach (var body in scene.All<Body>())
        {
            var at = body.Object.Position;
            Require(at.IsFinite() && body.Velocity.IsFinite(), $"{body.Object} has a NaN");
            if (scene.BuildIndex != SceneIndices.Driving)
                continue;
            Require(
                MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Z)) < Geography.Limit + 10,
                $"{body.Object} has left the world at {at:F0}"
            );
            Require(at.Y > Land.Shared.HeightAt(at.X, at.Z) - 3, $"{body.Object} is under the world at {at:F0}");
        }
    }

    private void CheckProgress(Player player)
    {
        Require(player.Store.GetInt(Keys.Cash) >= 0, "The cash is negative");
        foreach (var key in ProgressKeys)
        {
            if (player.Store.GetInt(key) == 1)
                earned.Add(key);
            else if (earned.Contains(key))
                throw new PlaytestException($"{key} has been lost");
        }
    }

    private void CheckScreen(Player player)
    {
        var hasView = Camera.MainOf(player.Run.Foreground)?.Object.Position.IsFinite() == true;
        // Slow motion rightly stretches a sequence; a pause with no button never ends.
        var pace = player.Run.Clock.Scale is > 0 and var scale ? scale : 1;
        withoutAButton =
            hasView && player.Buttons.Count > 0 ? 0 : withoutAButton + FramesBetweenChecks * Player.FrameTime * pace;
        Require(
            withoutAButton < LongestWithoutAButton,
            hasView ? "The screen offers no way on" : "No camera shows the scene"
        );
    }

    private void NoteNewScene(Scene next)
    {
        if (scene is not null)
            pastScenes.Enqueue(new WeakReference<Scene>(scene));
        (scene, withoutAButton) = (next, 0);
        if (++Scenes % ScenesBetweenWeighings != 0)
            return;

        // The world is built once, whenever the first drive may come; that is no growth.
        _ = GameWorld.Shared;
        var weight = GC.GetTotalMemory(forceFullCollection: true);
        firstWeight ??= weight;
        Require(
            weight - firstWeight < AllowedGrowth,
            $"Memory has grown from {firstWeight >> 20} to {weight >> 20} MB"
        );
        // The newest may still be held by the action that was under way when it ended.
        while (pastScenes.Count > 1)
            Require(!pastScenes.Dequeue().TryGetTarget(out _), "A scene that has ended is still held in memory");
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new PlaytestException(fault);
    }
}
