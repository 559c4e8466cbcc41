using System.Reflection;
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

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    static void Run()
    {
        foreach (var assembly in Assemblies)
            foreach (var type in assembly.GetTypes())
            {
                // Generic code is compiled per instantiation, which only its callers know.
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(Declared)) Prepare(method);
                foreach (var constructor in type.GetConstructors(Declared)) Prepare(constructor);
            }
    }

    static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        // Native entry points and runtime-provided bodies have no code of the game's to compile.
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0
            || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or FileNotFoundException
            or InvalidProgramException or MissingMethodException)
        {
            // A method the runtime will not compile ahead is compiled where it is first called instead.
        }
    }
}
