using System.CommandLine;
using Vostrel.MRV.Desktop;

namespace Vostrel.MRV.Tools;

/// <summary>
/// Opens the window on a scene that prints what reaches it: the lower half takes the pointer, the top is a text field. A
/// small square below the field turns from one colour to another every half second, and a lantern beside it shows one
/// picture and then another, so that something changes at rest.
/// </summary>
internal static class ProbeCommand
{
    public static Command Create()
    {
        var dataFolder = new Argument<string>("data-dir");
        var command = new Command("probe", "Prints what the window hears, for the tests of the host.") { dataFolder };
        command.Hidden = true;
        command.SetAction(result => DesktopHost.Play(new SceneCatalog { ["Probe"] = Build }, result.GetValue(dataFolder)));
        return command;
    }

    private static Node Build() => new("Probe")
    {
        new EventSystem(),
        new Node("Camera") { new Camera { Background = Color.Black }.As(out var camera) },
        new Node("Canvas")
        {
            new Canvas(camera),
            new Node("Pad") { Place.BottomBar(640), new Image(Color.White), new Reporter() },
            new Node("Beacon") { Place.TopLeft(60, 260, 40, 40), new Image(Color.Black), new Beacon() },
            new Node("Lantern") { Place.TopLeft(200, 260, 96, 96), new Image(LanternPictures[0]), new Lantern() },
            new Node("Field")
            {
                Place.TopBar(200),
                new Image(Color.Hex(0x2F6660)),
                new Node("Text") { Place.Fill(), new Text().As(out var text) },
                new InputField(text).As(out var field),
                Node.With(_ => field.EditEnded += typed => Console.WriteLine($"typed {typed}")),
            },
        },
    };

    /// <summary>The colours that the beacon takes in turn: any two whose red and blue swapped would be neither.</summary>
    public static readonly uint[] BeaconColours = [0xE07020, 0x30C060];

    /// <summary>The pictures that the lantern shows in turn.</summary>
    public static readonly string[] LanternPictures = ["Icons/star", "Icons/apple"];

    private sealed class Lantern : Component
    {
        private readonly Sprite[] pictures = [.. LanternPictures.Select(Sprite.Load)];

        protected override void OnUpdate() =>
            Node.Require<Image>().Sprite = pictures[(int)(Time.Real * 2) % pictures.Length];
    }

    private sealed class Beacon : Component
    {
        protected override void OnUpdate() =>
            Node.Require<Image>().Color = Color.Hex(BeaconColours[(int)(Time.Real * 2) % BeaconColours.Length]);
    }

    private sealed class Reporter : Component, IClickHandler, IDragHandler, IEndDragHandler
    {
        private int pixelHeight;

        public void OnClick(PointerEvent pointer) => Console.WriteLine($"click {Rounded(pointer.Position)}");

        public void OnDrag(PointerEvent pointer) { }

        public void OnEndDrag(PointerEvent pointer) =>
            Console.WriteLine($"drag {Rounded(pointer.PressPosition)} to {Rounded(pointer.Position)}");

        protected override void OnUpdate()
        {
            if (BackKey.WasReleased)
                Console.WriteLine("back");
            if (pixelHeight != Screen.PixelHeight)
                Console.WriteLine($"height {pixelHeight = Screen.PixelHeight}");
        }

        protected override void OnApplicationQuit() => Console.WriteLine("quit");

        private static string Rounded(Vector2 point) => $"{Math.Round(point.X / 10) * 10},{Math.Round(point.Y / 10) * 10}";
    }
}
