/*
 * Builds one read-only set of JSON options from a growing list of type resolvers and serves type
 * metadata from it. Register swaps in a freshly built options object under a lock, while readers
 * fetch the current one without locking.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zarnel.Storage;

/// <summary>The JSON reader and writer of saved records: source-generated contexts, the framework's and the game's.</summary>
public static class ZarnelJson
{
    private static readonly object Gate = new();
    private static readonly List<IJsonTypeInfoResolver> Resolvers = [ZarnelJsonContext.Default, JigsawPuzzle.EventsJsonContext.Default];
    /// <summary>
    /// Must stay below Resolvers: static fields are initialised in textual order and Build reads
    /// that list.
    /// </summary>
    private static JsonSerializerOptions options = Build();

    public static JsonSerializerOptions Options => Volatile.Read(ref options);

    /// <summary>Adds a context whose records saved variables may hold.</summary>
    public static void Register(IJsonTypeInfoResolver resolver)
    {
        lock (Gate)
        {
            if (!Resolvers.Contains(resolver))
            {
                Resolvers.Add(resolver);
                // Options in use are read-only, so a new context needs a whole new object.
                Volatile.Write(ref options, Build());
            }
        }
    }

    public static JsonTypeInfo<T> TypeInfo<T>() =>
        Options.GetTypeInfo(typeof(T)) as JsonTypeInfo<T> ?? throw new InvalidOperationException("No JSON context knows " + typeof(T).Name + ".");

    private static JsonSerializerOptions Build()
    {
        var o = new JsonSerializerOptions { IncludeFields = true };
        foreach (var r in Resolvers)
        {
            o.TypeInfoResolverChain.Add(r);
        }

        o.MakeReadOnly();
        return o;
    }
}
