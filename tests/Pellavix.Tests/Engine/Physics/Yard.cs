/*
 * Sets up the player, scene, ground, shapes, crates and carts for the physics tests, and records
 * the callbacks that an object receives. The player is launched in an empty scene and lives until
 * the Yard is disposed. Most helpers go through Add, which gives a component an object of its own;
 * Witness is added by the tests to an object that they want to listen to.
 */
using Pellavix.Engine.Physics;
using Pellavix.Engine.Physics.Colliders;
using Pellavix.Engine.Physics.Wheels;

namespace Pellavix.Tests.Engine.Physics;

/// <summary>An empty running scene, and the few things that the physics tests put into it.</summary>
internal sealed class Yard : IDisposable
{
    public static readonly Surface Stone = new("Stone");

    public Player Player { get; } = Player.Launch(_ => { });
    public Scene Scene => Player.Scene;

    public void Dispose() => Player.Dispose();

    /// <summary>
    /// The object takes its name from T, and tests rely on that: a crate shows up as "Body" in the
    /// visits of a Witness. Position and component are set before the object enters the scene.
    /// </summary>
    public T Add<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name) { Position = position };
        holder.Add(component);
        Scene.Add(holder);
        return component;
    }

    /// <summary>
    /// Whatever one call fills in ends up in a single collider; shapes that must be told apart need
    /// separate calls.
    /// </summary>
    public StaticCollider AddShapes(Action<StaticShapesBuilder> fill)
    {
        var builder = new StaticShapesBuilder();
        fill(builder);
        return Add(new StaticCollider { Shapes = builder.Build() });
    }

    /// <summary>800 m square around the origin; level unless a height by x and z is given.</summary>
    public TerrainCollider AddTerrain(Func<float, float, float>? height = null)
    {
        const int Samples = 201;
        // X runs fastest: index 202 is column 1 of row 1, at x = z = -396. With 201 samples 4
        // apart, the last lies at 200 * 4 - 400 = 400.
        var heights = Enumerable
            .Range(0, Samples * Samples)
            .Select(i => height?.Invoke(i % Samples * 4 - 400, i / Samples * 4 - 400) ?? 0);
        var field = new HeightField(new Vector3(-400, 0, -400), 4, Samples, Samples, [.. heights]);
        return Add(new TerrainCollider { Heights = field, Splat = new SplatMap(1, 1, 1, [255]) });
    }

    /// <summary>A one-metre cube that flies straight.</summary>
    public Body AddCrate(Vector3 position, Vector3 velocity = default)
    {
        var crate = Add(new Body { UsesGravity = false, Velocity = velocity }, position);
        crate.Object.Add(new BoxCollider());
        return crate;
    }

    /// <summary>At rest its origin is on the ground.</summary>
    public Body AddCart(Pose pose, params float[] axles)
    {
        var cart = new SceneObject("Cart") { Pose = pose };
        var body = cart.Add(
            new Body
            {
                Mass = 1350,
                CentreOfMass = new Vector3(0, 0.42f, 0.2f),
                AngularDrag = 0.3f,
            }
        );
        cart.Add(new BoxCollider { Centre = new Vector3(0, 0.7f, 0), Size = new Vector3(1.8f, 1, 4.2f) });
        // Each value is the z of an axle with two wheels. The order matters, as tests take wheels
        // 0 and 1 for the front pair and steer them.
        foreach (var z in axles.Length > 0 ? axles : [1.3f, -1.3f])
        {
            cart.AddChild("Left", new Vector3(-0.8f, 0.43f, z)).Add(new Wheel());
            cart.AddChild("Right", new Vector3(0.8f, 0.43f, z)).Add(new Wheel());
        }
        // The cart enters the scene last, complete with its box and wheels.
        Scene.Add(cart);
        return body;
    }

    public static Wheel[] WheelsOf(Body cart) => [.. cart.Object.FindBelow<Wheel>()];

    public static void Roll(Body cart, float speed)
    {
        cart.Velocity = cart.Object.Forward * speed;
        // The wheels must turn at the matching speed from the start, or the tyres would drag on
        // the cart until they caught up.
        foreach (var wheel in WheelsOf(cart))
            wheel.RollAt(speed);
    }
}

/// <summary>Writes down the physics callbacks that its object gets.</summary>
internal sealed class Witness : Component
{
    public List<string> Visits { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public bool HidesWhenEntered { get; init; }

    protected override void TriggerEntered(Collider other)
    {
        Visits.Add($"+{other.Object.Name}");
        // Without HidesWhenEntered this assigns false, which leaves a visible object as it is.
        Object.IsHidden = HidesWhenEntered;
    }

    protected override void TriggerLeft(Collider other) => Visits.Add($"-{other.Object.Name}");

    /// <summary>
    /// Copies the contacts, so that the record does not depend on what becomes of the list that was
    /// passed in.
    /// </summary>
    protected override void Collided(Collision collision) =>
        Collisions.Add(collision with { Contacts = [.. collision.Contacts] });
}
