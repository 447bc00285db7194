/*
 * Checks the structure of the built assemblies by reflection, so that breaking a rule of the
 * design fails a test. The Projects table supplies both the allowed references and the assemblies
 * searched for assignable static fields, so a new project is covered only once it is listed there.
 * The offenders are gathered as text where the list must be empty, and a failure then names them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellavix.Tests;

public class ArchitectureTests
{
    /// <summary>
    /// Inherited members are left out, so each is judged at the type that declares it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>The projects from the bottom up, each with all that it may use beside the standard library.</summary>
    private static readonly Dictionary<string, string[]> Projects = new()
    {
        ["Pellavix.Engine"] = ["Jitter2"],
        ["Pellavix.Game"] = ["Pellavix.Engine"],
        ["Pellavix.Content"] = ["Pellavix.Engine", "Pellavix.Game"],
        ["Pellavix"] = ["Pellavix.Engine", "Pellavix.Game", "Pellavix.Content", "Raylib-cs"],
    };

    /// <summary>
    /// An assembly's references list what its code really uses, so a project reference that no code
    /// touches does not show here.
    /// </summary>
    [Fact]
    public void ProjectsUseOnlyWhatLiesBelowThem() =>
        Assert.Empty(
            from project in Projects
            from used in Assembly.Load(project.Key).GetReferencedAssemblies().Select(reference => reference.Name!)
            where !used.StartsWith("System") && !used.StartsWith("Microsoft.") && !project.Value.Contains(used)
            select $"{project.Key} uses {used}"
        );

    [Fact]
    public void TheSolverStaysInsideThePhysics()
    {
        var users = TypesOf("Pellavix.Engine")
            .Where(type => TypesHeldBy(type).Any(held => held.Namespace?.StartsWith("Jitter2") == true));

        // Assert.All passes on an empty list, so without this the test would prove nothing once
        // the filter matched no type.
        Assert.NotEmpty(users);
        Assert.All(users, type => Assert.StartsWith("Pellavix.Engine.Physics", type.Namespace));
    }

    /// <summary>Runs that share a process would share such a field.</summary>
    [Fact]
    public void NoStaticFieldCanBeAssigned() =>
        Assert.Empty(
            from type in Projects.Keys.SelectMany(TypesOf)
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(Declared)
            where field is { IsStatic: true, IsInitOnly: false, IsLiteral: false }
            select $"{type}.{field.Name}"
        );

    private static Type[] TypesOf(string project) => Assembly.Load(project).GetTypes();

    /// <summary>
    /// Property accessors count as methods, so properties are covered too.
    /// </summary>
    private static IEnumerable<Type> TypesHeldBy(Type type) =>
        [
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetMethods(Declared).SelectMany(TypesHeldBy),
        ];

    /// <summary>
    /// Locals reveal a type that is used inside a body but missing from the signature. Abstract
    /// methods have no body, hence the fallback to an empty list.
    /// </summary>
    private static IEnumerable<Type> TypesHeldBy(MethodInfo method) =>
        [
            method.ReturnType,
            .. method.GetParameters().Select(parameter => parameter.ParameterType),
            .. method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? [],
        ];
}
