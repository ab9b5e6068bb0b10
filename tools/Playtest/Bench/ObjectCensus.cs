using System.Reflection;
using Skein.Engine;

namespace Playtest.Bench;

/// <summary>
/// A count of what the running game holds: scene objects and components in every loaded scene, running tweens and
/// routines, and every listener (each target of a delegate) reachable from the engine, with a tally of the reachable
/// objects by type so that growth can be traced to its kind.
/// </summary>
public sealed record ObjectCensus(int SceneObjects, int Components, int Tweens, int Routines, int Listeners, IReadOnlyDictionary<string, int> ByType)
{
    private const string ListenerKind = "listener ";
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static ObjectCensus Take(GameEngine engine, params object[] roots)
    {
        var objects = 0;
        var components = new List<Component>();
        foreach (var scene in engine.Scenes.Loaded)
        {
            foreach (var root in scene.Roots)
            {
                objects += CountObjects(root);
                root.GetComponentsInChildren(components, includeInactive: true);
            }
        }

        var (listeners, byType) = Walk([engine, .. roots, .. StaticRoots()]);
        return new ObjectCensus(objects, components.Count, engine.Tweens.Count, engine.Routines.Count, listeners, byType);
    }

    /// <summary>The kinds that grew from <paramref name="before"/> to this census, most first.</summary>
    /// <param name="listeners">True for the kinds of listener, false for the kinds of object.</param>
    public IEnumerable<string> GrowthSince(ObjectCensus before, bool listeners, int top = 12) =>
        ByType.Select(t => (t.Key, Grown: t.Value - before.ByType.GetValueOrDefault(t.Key)))
            .Where(t => t.Grown > 0 && t.Key.StartsWith(ListenerKind, StringComparison.Ordinal) == listeners)
            .OrderByDescending(static t => t.Grown)
            .Take(top)
            .Select(static t => $"+{t.Grown} {t.Key}");

    // What the game's own assemblies hold in static fields: caches and registries that outlive a level.
    private static IEnumerable<object> StaticRoots()
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(static a => a.GetName().Name is "Skein" or "Skein.Engine" or "Zarnel" or "CodeUI");
        foreach (var type in assemblies.SelectMany(static a => a.GetTypes()).Where(static t => !t.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike && !field.IsLiteral && field.GetValue(null) is { } value && !Ends(value.GetType()))
                {
                    yield return value;
                }
            }
        }
    }

    private static int CountObjects(SceneObject o)
    {
        var count = 1;
        foreach (var child in o.Children)
        {
            count += CountObjects(child);
        }

        return count;
    }

    // Everything reachable through fields, once each; strings, primitives, pointers and types end the walk.
    private static (int Listeners, Dictionary<string, int> ByType) Walk(IEnumerable<object> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var stack = new Stack<object>(roots);
        var byType = new Dictionary<string, int>();
        var listeners = 0;
        while (stack.Count > 0)
        {
            var o = stack.Pop();
            if (!seen.Add(o))
            {
                continue;
            }

            var type = o.GetType();
            if (!type.IsValueType)
            {
                // Boxed values are made afresh by each walk, so only objects are tallied.
                var name = type.IsGenericType ? type.Name + "<" + string.Join(",", type.GetGenericArguments().Select(static a => a.Name)) + ">" : type.Name;
                byType[name] = byType.GetValueOrDefault(name) + 1;
            }
            if (o is Delegate d)
            {
                foreach (var single in d.GetInvocationList())
                {
                    listeners++;
                    var kind = ListenerKind + single.Method.DeclaringType?.Name + "." + single.Method.Name;
                    byType[kind] = byType.GetValueOrDefault(kind) + 1;
                    if (single.Target is { } target)
                    {
                        stack.Push(target);
                    }
                }

                continue;
            }

            if (o is Array array)
            {
                if (!Ends(type.GetElementType()!))
                {
                    foreach (var item in array)
                    {
                        if (item is not null)
                        {
                            stack.Push(item);
                        }
                    }
                }

                continue;
            }

            foreach (var field in FieldsOf(type))
            {
                if (field.GetValue(o) is { } value && !Ends(value.GetType()))
                {
                    stack.Push(value);
                }
            }
        }

        return (listeners, byType);
    }

    private static bool Ends(Type t) =>
        t.IsPrimitive || t.IsEnum || t.IsPointer || t == typeof(string) || typeof(MemberInfo).IsAssignableFrom(t) || t == typeof(IntPtr)
        || typeof(Module).IsAssignableFrom(t) || typeof(Assembly).IsAssignableFrom(t);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!Fields.TryGetValue(type, out var fields))
        {
            var list = new List<FieldInfo>();
            for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            {
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(static f => !f.FieldType.IsPointer && !f.FieldType.IsByRefLike));
            }

            Fields[type] = fields = [.. list];
        }

        return fields;
    }
}
