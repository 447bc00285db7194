using Pellavix.Content.Cars;
using Pellavix.Content.Scenes;
using Pellavix.Content.World;
using Pellavix.Content.World.Grounds;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Rendering;
using Pellavix.Game.Core;
using Pellavix.Game.Vehicle.Controller;
using Pellavix.Game.Vehicle.Management;

namespace Pellavix.Playtest.Driving;

/// <summary>A player in one car on flat ground: <c>using var drive = TestDrive.Start("8");</c></summary>
public sealed class TestDrive : IDisposable
{
    private const float GroundSize = 16_000;

    private TestDrive(Player player) =>
        (Player, Car) = (player, player.Scene.GetTagged(Tags.Player).Get<Dovrin_CarControllerV3>());

    public Player Player { get; }
    public Dovrin_CarControllerV3 Car { get; }
    public Scene Scene => Player.Scene;
    public Dovrin_Settings Settings => Car.DovrinSettings;

    /// <summary>Degrees between where the car points and where it goes; positive when it slides to its right.</summary>
    public float Slide => Car.speed < 10 ? 0 : Car.Object.Rotation.Unrotate(Car.rigid.Velocity).Heading();

    /// <summary>The car stands at the origin, facing north, and is already the active player vehicle.</summary>
    /// <param name="furnish">Adds more to the scene before it comes alive.</param>
    /// <param name="asDrivingScene">Gives the scene the build index by which the game knows that it is not the menu.</param>
    public static TestDrive Start(
        string vehicle = "1",
        Action<Scene>? furnish = null,
        Setup? setup = null,
        Surface? ground = null,
        bool asDrivingScene = false
    )
    {
        Action<Scene>[] scenes = asDrivingScene ? [menu => menu.Run.LoadScene(SceneIndices.Driving), Build] : [Build];
        var player = Player.Launch((setup ?? new Setup()) with { Scenes = scenes });
        player.Step();
        return new TestDrive(player);

        void Build(Scene scene)
        {
            AddGround(scene, ground ?? Surfaces.Asphalt);
            Dovrin_SceneManager.Instance(scene);
            scene.Clone(scene.Run.Services.Get<CarTemplates>().Player(vehicle));
            furnish?.Invoke(scene);
        }
    }

    /// <summary>The car stands in the real world, with the player's camera behind it and nothing else going on.</summary>
    public static TestDrive InTheWorld(string vehicle, Pose pose) =>
        new(
            Player.Launch(scene =>
            {
                GameWorld.Shared.AddTo(scene);
                Dovrin_SceneManager.Instance(scene);
                CameraRigs.AddDriving(scene);
                scene.Clone(scene.Run.Services.Get<CarTemplates>().Player(vehicle), pose);
            })
        );

    /// <summary>A level plain whose top is at height 0.</summary>
    public static void AddGround(Scene scene, Surface surface) =>
        AddBlock(scene, new Pose(-Vectors.Up, heading: 0), new Vector3(GroundSize, 2, GroundSize), surface);

    /// <summary>A solid, visible box: a wall, a kerb or a ramp.</summary>
    public static SceneObject AddBlock(Scene scene, Pose centre, Vector3 size, Surface? surface = null)
    {
        var shapes = new StaticShapesBuilder();
        shapes.AddBox(centre, size, surface ?? Surfaces.Asphalt);
        var mesh = new MeshBuilder { Transform = centre.Matrix };
        mesh.Box(Vector3.Zero, size);
        var block = scene.Add("Block");
        block.Add(new StaticCollider { Shapes = shapes.Build() });
        block.Add(new MeshRenderer(mesh.Build(), new Material { Colour = Rgba.Hex(0x6A6C70) }) { CastsShadow = false });
        return block;
    }

    /// <inheritdoc cref="Player.RollAt"/>
    public void RollAt(float kmh) => Player.RollAt(kmh);

    public void Dispose() => Player.Dispose();
}
