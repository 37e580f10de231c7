using System.IO;
using KitchenPlay.Engine;

namespace KitchenPlay.Desktop.Tests;

/// <summary>Runs the window on a scene whose only content is an OnGUI script (<see cref="GuiWidgets"/>).</summary>
public sealed class GuiRun : WindowRun
{
    public const string SceneName = "desktop-gui";

    public GuiRun()
        : base("gui")
    {
    }


    protected override Screenshot Run()
    {
        var art = Path.Combine(Folder, "art");
        DemoArt.Write(art);
        SceneCatalog.Register(SceneName, static () =>
            new GameObject("widgets").AddComponent<GuiWidgets>().picture = Sprite.Load("tests/red"));

        var png = Path.Combine(Folder, "gui.png");
        ExitCode = GameHost.Run(Settings(SceneName, 6, png, seed: 3));
        return new Screenshot(png);
    }
}
