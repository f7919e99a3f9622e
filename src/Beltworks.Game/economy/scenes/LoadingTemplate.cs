/*
 * Builds the node tree that both progress screens share and attaches the given loader to its root.
 * The loader's type decides the centrepiece: LoadingScene gets the logo, any other the picture and
 * name of the theme's map. ProgressScreen looks up Slider and Slider/Persent when created, so
 * those names must stay.
 */
namespace Beltworks.Game;

/// <summary>The look of both loading scenes: the logo at boot, and the destination on the way to a map.</summary>
internal static class LoadingTemplate
{
    public static Node Build(Theme theme, ProgressScreen loader)
    {
        theme.Dress(Stage.Current);
        var pattern = new Image { Sprite = Stage.Current.Surround, Material = new Material(new TileShader("Backdrop")) };
        return Group("Loading",
            Layer("Pattern").With(pattern),
            Rays("Rays", 1300, Color.White.WithAlpha(0.12f)).At(0, 200),
            loader is LoadingScene ? Picture("Logo", IconSprite("logo"), 900, 520).At(0, 200).Playing(Clips.Bob()) : Destination(theme).At(0, 200),
            Bar("Slider", Palette.Green, 800, 76, Label("Persent", "0%", TextStyle.Caption, 300)).At(0, -420))
            .With(new Canvas(), loader);
    }

    private static Node Destination(Theme theme) =>
        Plate("Destination", Slab.Cream, 880, 540,
            FramedPicture("Scene", theme.Picture, 840, 360).At(0, 70),
            Label("Name", theme.Name, TextStyle.Ink(68), 800).At(0, -188));
}
