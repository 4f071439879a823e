using System.Runtime.InteropServices;
using WarWagon.Engine;

namespace WarWagon.Desktop;

/// <summary>
/// Remembers that the left mouse button went down since the last frame, even when it is up again
/// by then: a touchpad's tap presses and releases within a few milliseconds, and the mouse state
/// read once a frame would never show it. The presses are watched in the window system's event
/// queue (SDL, which MonoGame runs on); where that cannot be reached, one warning is logged and
/// only the per-frame state counts.
/// </summary>
internal sealed class ButtonPresses
{
    private const uint MouseButtonDown = 0x401;
    private const int ButtonOffset = 16;
    private const byte LeftButton = 1;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int EventWatch(IntPtr userData, IntPtr sdlEvent);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_AddEventWatch(EventWatch watch, IntPtr userData);

    [DllImport("SDL2", CallingConvention = CallingConvention.Cdecl)]
    private static extern void SDL_DelEventWatch(EventWatch watch, IntPtr userData);

    // Held here so the collector keeps the delegate SDL calls.
    private readonly EventWatch watch;
    private bool pressed;
    private bool watching;

    static ButtonPresses()
    {
        // MonoGame ships SDL under its platform's file name; point the imports above at it.
        NativeLibrary.SetDllImportResolver(typeof(ButtonPresses).Assembly, (name, assembly, path) =>
        {
            if (name != "SDL2") return IntPtr.Zero;
            foreach (var file in new[] { "libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so" })
                if (NativeLibrary.TryLoad(file, assembly, path, out var handle)) return handle;
            return IntPtr.Zero;
        });
    }

    public ButtonPresses()
    {
        watch = OnEvent;
        try
        {
            SDL_AddEventWatch(watch, IntPtr.Zero);
            watching = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Mouse presses are read once a frame only ({e.Message}); a very short tap may be missed.");
        }
    }

    /// <summary>The left button went down since the last call.</summary>
    public bool TakePress()
    {
        bool was = pressed;
        pressed = false;
        return was;
    }

    public void Stop()
    {
        if (watching) SDL_DelEventWatch(watch, IntPtr.Zero);
        watching = false;
    }

    // Called by SDL on the thread that pumps the events, the game's own.
    private int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        if ((uint)Marshal.ReadInt32(sdlEvent) == MouseButtonDown && Marshal.ReadByte(sdlEvent, ButtonOffset) == LeftButton) pressed = true;
        return 1;
    }
}
