namespace KitchenPlay.Game.Kitchens.WeddingcakeDonutPie;

public sealed partial class DonutScene
{
    /// <summary>Where the donut lies on its plate in the flavour and cream panels.</summary>
    static readonly Vector2 DonutAt = new(0f, -230f);
    static readonly Vector2 TickAt = new(800f, 400f);
    static readonly Vector2 BinAt = new(760f, -330f);

    /// <summary>The fried donut on its plate, as the flavour and cream panels show it.</summary>
    GameObject DonutOnItsPlate(Transform p)
    {
        Pic(p, "plate", KitchenArt.PlateBig, DonutAt + new Vector2(0f, -110f), new Vector2(620f, 240f));
        return Pic(p, "donutInPlate", "donut/fried-ring", DonutAt);
    }

    const float ColumnX = -750f;

    /// <summary>
    /// A column of choice buttons on a board at the left, calling <paramref name="method"/> with their number; returns
    /// their pictures. The board takes presses, so the column's hint points at the board beside the buttons.
    /// </summary>
    GameObject[] ChoiceColumn(Transform p, Script target, string method, string[] arts, Vector2 pictureSize)
    {
        var board = SceneKit.Picture(p, "choices", SharedArt.Board, new Vector2(ColumnX, -40f), new Vector2(270f, 160f * arts.Length + 30f));
        board.raycastTarget = true;
        var pictures = new GameObject[arts.Length];
        for (var i = 0; i < arts.Length; i++)
        {
            var at = new Vector2(-20f, 160f * ((arts.Length - 1) / 2f - i));
            pictures[i] = Choice(board.transform, "choice" + i, at, target, method, i, arts[i], pictureSize);
        }
        return pictures;
    }

    /// <summary>The hint at a choice column: its fingertip on the board, beside the middle button.</summary>
    static GameObject ColumnHint(Transform p) => SceneKit.Hint(p, "sideIndi", new Vector2(ColumnX + 112f, -136f), true);

    /// <summary>The dustbin: the bin, its lid, the drop zone, and the two points a thrown item passes (the bin's opening, the decoration's place).</summary>
    Dustbin Bin(Transform p, Vector2 decorationAt, Vector2? at = null)
    {
        var binAt = at ?? BinAt;
        var bin = Pic(p, "dustbin", "donut/bin", binAt, new Vector2(176f, 224f));
        var lid = Pic(bin.transform, "cover", "donut/bin-lid", new Vector2(0f, 125f), new Vector2(192f, 51f));
        var zone = SceneKit.Zone(bin.transform, "Dustbin", Vector2.zero, new Vector2(170f, 220f));
        var d = zone.gameObject.AddComponent<Dustbin>();
        d.cover = lid;
        d.Targets0 = SceneKit.Frame(bin.transform, "Targets0", new Vector2(0f, 60f)).gameObject;
        d.Targets1 = SceneKit.Frame(p, "Targets1", decorationAt).gameObject;
        d.dustbinParti = SceneKit.Sparkles(SceneKit.Effects(p), "dustbinParti", binAt + new Vector2(0f, 120f), playOnAwake: false);
        return d;
    }

    static Button Tick(Transform p, Script target, string method)
    {
        var tick = SceneKit.ButtonTo(p, "Tick", SharedArt.Tick, TickAt, target, method, new Vector2(160f, 160f));
        SceneKit.Layer(tick.gameObject, SceneKit.NextLayer);
        tick.gameObject.SetActive(false);
        return tick;
    }

    /// <summary>The flavour panel: the glaze machine with its window and lever, five flavour buttons, the donut, its layer, the tick and the bin.</summary>
    FlavourController BuildFlavour(Transform root)
    {
        var panel = Panel(root, "flavour", KitchenArt.KitchenBackground);
        var p = panel.transform;
        var f = SceneKit.Node(p, "FlavourController").AddComponent<FlavourController>();
        f.flavour = panel;
        f.DonutInPlate = DonutOnItsPlate(p);
        var layer = Item(p, "layer", "donut/layer-ring-chocolate", DonutAt);
        Filling(layer);
        f.layerOnDonut = layer;
        f.allDonuts = ByShape("donut/fried-{0}");
        f.allLayers = new AllParents[ShapeNames.Length];
        f.allSpritesItem = new AllSprites[ShapeNames.Length];
        for (var i = 0; i < ShapeNames.Length; i++)
        {
            f.allLayers[i] = new AllParents { alllayersItems = Layers(ShapeNames[i]) };
            f.allSpritesItem[i] = new AllSprites { allSprites = ByName("button", ShapeNames[i], FlavourNames) };
        }

        var machine = Pic(p, "machine", "donut/glaze-machine", new Vector2(0f, 250f));
        f.MachineLayer = Pic(machine.transform, "MachineLayer", "donut/machine-vanilla", new Vector2(0f, 55f));
        f.layersInMachine = new Sprite[FlavourNames.Length];
        for (var i = 0; i < FlavourNames.Length; i++) f.layersInMachine[i] = Sprite("donut/machine-" + FlavourNames[i]);
        var lever = SceneKit.ButtonTo(p, "liver", Art("donut/lever-up"), new Vector2(250f, 240f), f, nameof(FlavourController.MachineFlavourPouring));
        f.liver = lever.gameObject;
        f.liverUp = Sprite("donut/lever-up");
        f.liverDown = Sprite("donut/lever-down");
        f.liverIndi = SceneKit.Hint(p, "liverIndi", new Vector2(256f, 225f), false);

        var names = new string[FlavourNames.Length];
        for (var i = 0; i < names.Length; i++) names[i] = "donut/button-ring-" + FlavourNames[i];
        f.allBtnsImages = ChoiceColumn(p, f, nameof(FlavourController.LayerSelection), names, new Vector2(110f, 110f));
        f.sideIndi = ColumnHint(p);

        var fx = SceneKit.Effects(p);
        f.particles = new ParticleSystem[FlavourNames.Length];
        for (var i = 0; i < FlavourNames.Length; i++)
            f.particles[i] = SceneKit.Stream(fx, "pour-" + FlavourNames[i], new Vector2(0f, 40f), FlavourColours[i], fall: 200f, seconds: 1.5f);
        f.layerOnParti = SceneKit.Sparkles(fx, "layerOnParti", DonutAt, playOnAwake: false);
        f.Tick = Tick(p, f, nameof(FlavourController.tickBtn)).gameObject;
        Bin(p, DonutAt);
        return f;
    }

    /// <summary>The cream panel: four cream buttons, the cream bottle, the donut with its flavour layer and cream, the tick and the bin.</summary>
    liquidToping BuildCream(Transform root)
    {
        var panel = Panel(root, "liquid", KitchenArt.KitchenBackgroundPink);
        var p = panel.transform;
        var l = SceneKit.Node(p, "liquidToping").AddComponent<liquidToping>();
        l.liquid = panel;
        l.donutInPlate = DonutOnItsPlate(p);
        l.layerOnDonut = Pic(p, "layerOnDonut", "donut/layer-ring-chocolate", DonutAt);
        var upper = Item(p, "upperLayer", "donut/cream-ring-white", DonutAt);
        Filling(upper);
        l.upperLayer = upper;
        l.allDonuts = ByShape("donut/fried-{0}");
        l.allLayers = new AllInnerLayers[ShapeNames.Length];
        l.allUpperLayers = new AllUpperLayers[ShapeNames.Length];
        for (var i = 0; i < ShapeNames.Length; i++)
        {
            l.allLayers[i] = new AllInnerLayers { allLayersItems = Layers(ShapeNames[i]) };
            l.allUpperLayers[i] = new AllUpperLayers { allUpperLayersItems = Creams(ShapeNames[i]) };
        }

        var zone = SceneKit.Zone(p, "DonutOnPlate", DonutAt, new Vector2(300f, 300f));
        var d = zone.gameObject.AddComponent<DonutOnPlate>();
        d.uperLayer = upper;
        d.donutIplate = l.donutInPlate;

        // The bottle's frame puts the spread's stops over the donut.
        var bottleFrame = SceneKit.Frame(p, "bottleFrame", DonutAt + new Vector2(270f, -430f));
        var bottle = Item(bottleFrame, "cream", "donut/cream-bottle-white", new Vector2(230f, 760f), drag: true, idle: true);
        bottle.SetActive(false);
        var falling = Pic(bottle.transform, "creamLayer", "donut/cream-fall-white", new Vector2(0f, -240f));
        falling.SetActive(false);
        l.cream = bottle;
        l.creamAnim = bottle;
        d.CreamAnim = bottle;
        d.creamLayer = falling;
        l.creams = new Sprite[CreamNames.Length];
        d.creamLayers = new Sprite[CreamNames.Length];
        var names = new string[CreamNames.Length];
        for (var i = 0; i < CreamNames.Length; i++)
        {
            l.creams[i] = Sprite("donut/cream-bottle-" + CreamNames[i]);
            d.creamLayers[i] = Sprite("donut/cream-fall-" + CreamNames[i]);
            names[i] = "donut/cream-bottle-" + CreamNames[i];
        }
        ChoiceColumn(p, l, nameof(liquidToping.upperLayerSelection), names, new Vector2(62f, 120f));
        l.sideIndi = ColumnHint(p);
        l.colors = CreamColours;

        var fx = SceneKit.Effects(p);
        l.conLayer = SceneKit.Sparkles(fx, "conLayer", DonutAt, playOnAwake: false).gameObject;
        l.layerOnParti = SceneKit.Sparkles(fx, "layerOnParti", DonutAt, playOnAwake: false);
        l.tickBtn = Tick(p, l, nameof(liquidToping.tickBtn1)).gameObject;
        Bin(p, DonutAt);
        return l;
    }
}
