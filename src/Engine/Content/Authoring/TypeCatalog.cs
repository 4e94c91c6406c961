/*
 * Scans a set of assemblies once, so that a type name or file extension in content can be turned
 * into a .NET type, and gathers the static methods to run at boot. Of is the way in: it puts the
 * engine's own assembly first and reuses a catalog already built for the same list. The
 * constructor does the scanning, and Find and ImporterOf then work from its tables.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>The types that content can name, and the boot steps, of a set of assemblies.</summary>
public sealed class TypeCatalog
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the assemblies' full names in order, as that order also settles ties between boot
    /// steps.
    /// </summary>
    private static readonly ConcurrentDictionary<string, TypeCatalog> Known = [];

    private readonly ILookup<string, Type> byName;
    private readonly Dictionary<string, Type> byExtension = [];

    private TypeCatalog(Assembly[] assemblies)
    {
        Types = [.. assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.Name.StartsWith('<'))];
        byName = Types.Where(type => !type.IsAbstract).ToLookup(type => type.Name);
        foreach (var type in Types.Where(type => type.IsAssignableTo(typeof(IFileAsset))))
        {
            foreach (var extension in type.GetCustomAttribute<ContentFileAttribute>(inherit: false)?.Extensions ?? [])
            {
                // Looked up by Path.GetExtension, so an extension must be given with its dot, as
                // in ".png", and in matching case.
                byExtension[extension] = type;
            }
        }

        // Equal Order values fall back to the assembly's place in the list, then to the type's
        // name. CreateDelegate throws for a method that has parameters or returns a value.
        BootSteps = [.. Types
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(OwnStatics))
            .Where(method => method.IsDefined(typeof(BootStepAttribute), inherit: false))
            .OrderBy(method => method.GetCustomAttribute<BootStepAttribute>()!.Order)
            .ThenBy(method => Array.IndexOf(assemblies, method.Module.Assembly))
            .ThenBy(method => method.DeclaringType!.FullName, StringComparer.Ordinal)
            .Select(method => method.CreateDelegate<Action>())];
    }

    public IReadOnlyList<Type> Types { get; }

    internal List<Action> BootSteps { get; }

    internal static TypeCatalog Of(IEnumerable<Assembly> others)
    {
        Assembly[] assemblies = [.. others.Prepend(typeof(TypeCatalog).Assembly).Distinct()];
        return Known.GetOrAdd(string.Join(';', assemblies.Select(assembly => assembly.FullName)), _ => new TypeCatalog(assemblies));
    }

    internal Type? ImporterOf(string path) => byExtension.GetValueOrDefault(Path.GetExtension(path));

    /// <summary>The one concrete <paramref name="kind"/> whose full name is, or ends in, <paramref name="name"/>.</summary>
    internal Type Find(string name, Type kind, ContentValue at)
    {
        // For "Foo.Bar" this looks up "Bar", then keeps a type such as "Game.Foo.Bar", nested
        // types included. The added dots stop "oo.Bar" from matching it.
        var matches = byName[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.IsAssignableTo(kind))
            .Where(type => $".{type.FullName!.Replace('+', '.')}".EndsWith($".{name}", StringComparison.Ordinal))
            .ToList();
        return matches switch
        {
            [var only] => only,
            [] => throw at.Error($"there is no {kind.Name} type named '{name}'"),
            _ => throw at.Error($"'{name}' could be {string.Join(" or ", matches.Select(type => type.FullName))}"),
        };
    }
}
