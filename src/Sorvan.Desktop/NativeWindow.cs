using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Desktop;

/// <summary>The native window and its renderer. It belongs to the thread that made it.</summary>
public class NativeWindow : Xna.Game
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;

    static NativeWindow() => NativeHeap.Settle();

    public NativeWindow()
    {
        Graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
    }

    public QuadRenderer Renderer { get; private set; } = null!;

    /// <summary>The picture last drawn, until it is presented.</summary>
    public PictureInFlight InFlight { get; private set; } = null!;

    /// <summary>
    /// Whether the window library found no screen and drew its window into memory instead, as it does on a machine
    /// with no display, unless it was asked to.
    /// </summary>
    public static bool IsUnseen =>
        Sdl.VideoDriver is "offscreen" or "dummy"
        && Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") != Sdl.VideoDriver;

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Opens a window that runs no loop of its own: the caller shows it one picture after another, at any pace.</summary>
    public static NativeWindow Open()
    {
        var window = new NativeWindow();
        window.Graphics.SynchronizeWithVerticalRetrace = false;
        window.RunOneFrame();
        Sdl.ShowWindow(window.Window.Handle);
        return window;
    }

    public void Show(DrawList list)
    {
        Renderer.Draw(list);
        GraphicsDevice.Present();
    }

    /// <summary>Shows the list and writes it as a PNG, drawn off screen so that no other window can get in the way.</summary>
    public void Photograph(DrawList list, Vector2 size, Stream png)
    {
        using var target = new RenderTarget2D(GraphicsDevice, (int)size.X, (int)size.Y);
        GraphicsDevice.SetRenderTarget(target);
        Renderer.Draw(list);
        GraphicsDevice.SetRenderTarget(null);
        target.SaveAsPng(png, target.Width, target.Height);

        // A whole tick, because that is when MonoGame frees the textures that were let go.
        Tick();
        Show(list);
    }

    protected override void Initialize()
    {
        Window.Title = "Sorvan";
        Sdl.SetWindowMinimumSize(Window.Handle, StartWidth / 2, StartHeight / 2);
        Renderer = new QuadRenderer(GraphicsDevice);
        InFlight = new PictureInFlight(GraphicsDevice);
        base.Initialize();
    }

    protected override void UnloadContent() => Renderer.Dispose();
}
