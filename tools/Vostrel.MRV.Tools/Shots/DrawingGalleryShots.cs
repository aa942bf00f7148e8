/*
 * Takes two kinds of picture. Images and CameraGroups are handed to the studio as scene builders,
 * one picture each. The other two come from a single running host on the Book scene: first a
 * ripple part of the way through, then a snapshot of that scene wrapped around a curled mesh.
 * Those two depend on their order, since the second starts from the state that the first leaves.
 */
namespace Vostrel.MRV.Tools;

/// <summary>What the engine draws: images in all their modes, and meshes and filters on a camera.</summary>
internal sealed class DrawingGalleryShots : IShotSet
{
    private const string Cover = "Title/cover-Forest";

    public void Take(Studio studio)
    {
        studio.SaveScene("Gallery-Images", Images);
        studio.SaveScene("Gallery-CameraGroups", CameraGroups);

        using var host = HeadlessHost.Start(Book);
        new Driver(host).TapText("Play");
        host.Run(0.3);
        studio.Save(host, "Gallery-Ripple");

        // The texture is handed over and a frame stepped before the curl joins the scene, so the
        // curl can't appear in its own picture. If the scene has no SnapShotEffect, the call is
        // skipped without an error and the page gets a texture that nobody filled.
        var snapshot = new RenderTexture();
        Scene.Find<SnapShotEffect>()?.TakeSnapShot(snapshot);
        host.Step();
        RippleEffect.Instance?.Stop();
        Scene.Add(CurledPage(snapshot));
        host.Step();
        studio.Save(host, "Gallery-Snapshot");
    }

    private static Node Images() => GalleryPage.Build("Images", GalleryPage.Paper,
        ("Sliced", Exhibit(new Image("UI/panel"))),
        ("Fitted", Exhibit(new Image(Cover) { PreserveAspect = true })),
        ("Grey", Exhibit(new Image(Cover) { PreserveAspect = true, Grey = true })),
        ("Tinted", Exhibit(new Image("Fx/star", Color.Hex(0xC4502E)) { PreserveAspect = true })),
        ("Tiled", Exhibit(new Image("Fx/oak-leaf", Color.Hex(0x9DBB5A)) { Tiled = true })),
        ("Filled round", Exhibit(new Image("UI/round-teal")
        { PreserveAspect = true, FillMethod = FillMethod.Radial, FillAmount = 0.7f })),
        ("Filled across", new Node
        {
            Place.Size(200, 28), new Image("UI/bar-track"),
            new Node { Place.Fill(2), new Image("UI/bar-fill", Color.Hex(0xF2B441)) { FillAmount = 0.6f } },
        }),
        ("Faded group", new Node { Place.Fill(), new CanvasGroup { Alpha = 0.5f }, new Image(Cover) { PreserveAspect = true } }),
        ("Masked", new Node { Place.Size(180, 180), new RectMask(), new Node { new Image(Cover) } }),
        ("Turned", new Node { Place.Size(130, 184), new Image(Cover), Node.With(node => node.Angle = 15) }),
        ("Mirrored", new Node { Place.Size(130, 184), new Image(Cover), Node.With(node => node.LocalAngles = new(0, 180, 0)) }),
        ("A part", Exhibit(new RawImage(Sprite.Load(Cover).Texture) { UvRect = new Rect(0.15f, 0.3f, 0.7f, 0.55f) })));

    /// <summary>
    /// The graphic fills whatever frame the gallery gives it. Exhibits that need a size of their
    /// own, or more components, build their node by hand instead.
    /// </summary>
    private static Node Exhibit(Graphic graphic) => new() { Place.Fill(), graphic };

    private static Node Book() => new("Book")
    {
        new Node("Camera") { new Camera(), new RippleEffect(), new SnapShotEffect() },
        new Node("Backdrop") { new SpriteRenderer("Title/backdrop") },
        new Node("Block") { new SpriteRenderer("Title/block-Forest") },
        new Node("Cover") { new SpriteRenderer(Cover) },
        new Node("Tools") { new EventSystem(), new ImageEffectDebug() },
    };

    private static Node CurledPage(Texture picture)
    {
        var page = Mesh.Grid(default, 32, 8);
        // Rolls a flat sheet around a cylinder. Up to the fold a point stays flat, then it follows
        // a half circle, and what is left over runs back above the sheet. Halfway up, the fold is
        // at 2.7; the far edge, at 5.4, has turned by the full pi, so x is 2.7 - (2.7 - 0.75 * pi)
        // - 2, about 0.36, and z is 24 - 1.5 = 22.5.
        page.Shape(uv =>
        {
            const float Width = 5.4f, Radius = 0.75f;
            // The fold slants: it lies at 2.2 where uv.Y is 0 and at 3.2 where it is 1.
            var (fold, along) = (2.2f + uv.Y, uv.X * Width);
            var turn = Math.Clamp((along - fold) / Radius, 0, MathF.PI);
            var flat = Math.Min(along, fold) - Math.Max(0, along - fold - MathF.PI * Radius);
            return new Vector3(flat + Radius * MathF.Sin(turn) - 2, 9.6f * (uv.Y - 0.5f), 24 - Radius * (1 - MathF.Cos(turn)));
        });
        // The node's layer and the only layer its camera draws must be the same number, or the
        // page would not be seen.
        return new Node("Curl")
        {
            Node.OnLayer(1),
            new Camera { FieldOfView = 30, Depth = 1, Layers = Camera.Only(1), Background = GalleryPage.Night },
            new Node("Page")
            {
                new MeshRenderer(page) { Materials = [new() { MainTexture = picture }, new() { Color = GalleryPage.Paper }] },
            },
        };
    }

    private static Node CameraGroups()
    {
        // Entries are evaluated from top to bottom, so both cameras must stand above the manager
        // that takes them from their out variables.
        var scene = new Node("Cameras")
        {
            new Node("Cover") { new SpriteRenderer(Cover) },
            new Node("Top") { new Camera { Size = 3, Background = GalleryPage.Paper }.As(out var top) },
            new Node("Model") { new Camera { FieldOfView = 40, Background = GalleryPage.Night }.As(out var model) },
            new CameraGroupManager(
                new(CameraGroupManager.ModelTopCamera, top), new(CameraGroupManager.ThreeDModelCamera, model, InitEnable: false))
                .As(out var groups),
        };
        // The groups are arranged once the scene has loaded, since at this point it has not even
        // been returned. The two views split the screen at half its height, and the model camera,
        // which starts disabled, is switched on only after it has been placed.
        Scene.Loaded += _ =>
        {
            groups.SetCameraGroupViewPortOffset(CameraGroupManager.ModelTopCamera, new Rect(0, 0.5f, 1, 0.5f));
            groups.SetCameraGroupViewPortOffset(CameraGroupManager.ThreeDModelCamera, new Rect(0, 0, 1, 0.5f));
            // From 6 across and 7 back, facing the origin takes a turn of about 41 degrees; 40
            // comes close to it.
            groups.SetCameraTransform(CameraGroupManager.ThreeDModelCamera, new(-6, 0, -7), new(0, 40, 0), Vector3.One);
            groups.SetCameraGroupActive(CameraGroupManager.ThreeDModelCamera, true);
        };
        return scene;
    }
}
