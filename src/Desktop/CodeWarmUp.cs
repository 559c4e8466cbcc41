using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// Compiles the game's own code on a background thread from the moment the game starts, while the title shows
/// and the art bakes, so that the first frame of each new screen does not stop to compile what it meets. The
/// engine comes first, as every screen uses it. Code the main thread reaches first is compiled there as usual;
/// nothing is run, only compiled, so the game behaves the same with or without it.
/// </summary>
public static class CodeWarmUp
{
    static Task? running;

    /// <summary>Starts the warm-up once per process; later calls return the same work.</summary>
    public static Task Start() => running ??= Task.Factory.StartNew(Run, CancellationToken.None,
        TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>The assemblies warmed, in order.</summary>
    static Assembly[] Assemblies =>
        [typeof(Engine.GameHost).Assembly, typeof(Game.Controller).Assembly, typeof(Content.GameContent).Assembly, typeof(CodeWarmUp).Assembly];

    static void Run()
    {
        foreach (var assembly in Assemblies) Warm(assembly);
    }

    /// <summary>
    /// Compiles the assembly's methods in the order its metadata lists them. They are found by metadata token,
    /// not through reflection: asking each type for its methods would make and cache an object for every member
    /// it inherits as well, tens of megabytes at the moment the start needs memory most.
    /// </summary>
    static unsafe void Warm(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length)) return;
        var reader = new MetadataReader(blob, length);
        var module = assembly.ManifestModule.ModuleHandle;
        foreach (var typeHandle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(typeHandle);
            // Generic code is compiled per instantiation, which only its callers know; a type nested in a
            // generic one carries its parameters too.
            if (type.GetGenericParameters().Count > 0) continue;
            foreach (var methodHandle in type.GetMethods())
            {
                var method = reader.GetMethodDefinition(methodHandle);
                if (method.GetGenericParameters().Count > 0 || !HasBody(method.Attributes, method.ImplAttributes)) continue;
                Prepare(module, MetadataTokens.GetToken(methodHandle));
            }
        }
    }

    /// <summary>Abstract methods, native entry points and runtime-provided bodies have no code of the game's to compile.</summary>
    static bool HasBody(MethodAttributes attributes, MethodImplAttributes implementation) =>
        (attributes & (MethodAttributes.Abstract | MethodAttributes.PinvokeImpl)) == 0
        && (implementation & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    static void Prepare(ModuleHandle module, int token)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(module.ResolveMethodHandle(token));
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException
            or InvalidProgramException or MissingMethodException)
        {
            // A method the runtime will not compile ahead is compiled where it is first called instead.
        }
    }
}
