/*
 * Gives each shared kitchen picture a name that the compiler checks, in place of a path typed out
 * in scene code. The class holds no state and loads nothing: a caller takes the string and passes
 * it on to the code that fetches the sprite. Nearly all values are literals, one method builds a
 * numbered path at run time, and three names forward to constants of PaymentArt. A path that leads
 * to no picture still compiles, so a picture's file name and its string have to change together.
 */
namespace KitchenPlay.Game;

/// <summary>
/// Art paths of the kitchen pictures that more than one kitchen uses (plates, stoves, ovens, pans, knives, the
/// character and the kitchen backgrounds), in <c>art/kitchen/</c>. A kitchen asks for these by name here and for its
/// own pictures by their names in its art folder.
/// </summary>
public static class KitchenArt
{
    /// <summary>
    /// Paths use forward slashes and have no file extension. The last part is the constant's name
    /// in lower case, with a hyphen before each further word or number: CapsicumRing gives
    /// capsicum-ring and Jug1 gives jug-1. As constants, the values are copied into the calling
    /// code when it is compiled, so an assembly built separately sees a changed path only after its
    /// own rebuild.
    /// </summary>
    public const string Bowl = "art/kitchen/bowl";
    public const string Capsicum = "art/kitchen/capsicum";
    public const string CapsicumRing = "art/kitchen/capsicum-ring";
    public const string CharacterBody = "art/kitchen/character-body";
    public const string CheeseBlock = "art/kitchen/cheese-block";
    public const string CheeseGrater = "art/kitchen/cheese-grater";
    /// <summary>The grated cheese's layers, 1 to 5.</summary>
    public static string CheeseLayer(int n) => "art/kitchen/cheese-layer-" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// These five equal what CheeseLayer returns for 1 to 5: CheeseLayer(3) builds the same string
    /// as CheeseLayer3. A constant cannot be set from a method call, so the text is written out
    /// again, and a new file name has to be changed in both places. The method does not check its
    /// number: 0 or 6 gives a path that has no constant here.
    /// </summary>
    public const string CheeseLayer1 = "art/kitchen/cheese-layer-1";
    public const string CheeseLayer2 = "art/kitchen/cheese-layer-2";
    public const string CheeseLayer3 = "art/kitchen/cheese-layer-3";
    public const string CheeseLayer4 = "art/kitchen/cheese-layer-4";
    public const string CheeseLayer5 = "art/kitchen/cheese-layer-5";
    public const string CheesePlate = "art/kitchen/cheese-plate";
    public const string Chilli = "art/kitchen/chilli";
    public const string ChilliRing = "art/kitchen/chilli-ring";
    public const string CutLine = "art/kitchen/cut-line";
    public const string CutLineDotted = "art/kitchen/cut-line-dotted";
    public const string CuttingBoard = "art/kitchen/cutting-board";
    public const string DiningBackground = "art/kitchen/dining-background";
    public const string DiningBackgroundMint = "art/kitchen/dining-background-mint";
    public const string DiningTable = "art/kitchen/dining-table";
    public const string DiningTableWood = "art/kitchen/dining-table-wood";
    public const string DoughBall = "art/kitchen/dough-ball";
    public const string DoughBowlBack = "art/kitchen/dough-bowl-back";
    public const string DoughBowlFront = "art/kitchen/dough-bowl-front";
    public const string EggBowl = "art/kitchen/egg-bowl";
    public const string FaceEat = "art/kitchen/face-eat";
    public const string FaceHappy = "art/kitchen/face-happy";
    public const string FaceRest = "art/kitchen/face-rest";
    /// <summary>
    /// Not the same picture as SharedArt.Flame, which is art/flame outside the kitchen folder. Both
    /// names are in reach of code in this namespace, so the class name decides which one is drawn.
    /// </summary>
    public const string Flame = "art/kitchen/flame";
    public const string FlourBag = "art/kitchen/flour-bag";
    public const string FlourDust = "art/kitchen/flour-dust";
    public const string FryingPan = "art/kitchen/frying-pan";
    public const string GarlicBowl = "art/kitchen/garlic-bowl";
    public const string GarlicInPan = "art/kitchen/garlic-in-pan";
    public const string Jug1 = "art/kitchen/jug-1";
    public const string KababFried = "art/kitchen/kabab-fried";
    public const string Ketchup = "art/kitchen/ketchup";
    public const string KetchupPool = "art/kitchen/ketchup-pool";
    public const string KitchenBackground = "art/kitchen/kitchen-background";
    public const string KitchenBackgroundPink = "art/kitchen/kitchen-background-pink";
    public const string KitchenPlain = "art/kitchen/kitchen-plain";
    public const string Knife1 = "art/kitchen/knife-1";
    public const string Knife2 = "art/kitchen/knife-2";
    public const string LoadingBackground = "art/kitchen/loading-background";
    public const string Mix1 = "art/kitchen/mix-1";
    public const string Mix2 = "art/kitchen/mix-2";
    public const string Mix3 = "art/kitchen/mix-3";
    public const string Mixer = "art/kitchen/mixer";
    public const string MixerBlade1 = "art/kitchen/mixer-blade-1";
    public const string MixerBlade2 = "art/kitchen/mixer-blade-2";
    public const string MixerBladeStill = "art/kitchen/mixer-blade-still";
    public const string MixerWhirr = "art/kitchen/mixer-whirr";
    public const string Oil1 = "art/kitchen/oil-1";
    public const string Oil2 = "art/kitchen/oil-2";
    public const string OilBottle = "art/kitchen/oil-bottle";
    public const string OilPoolPan = "art/kitchen/oil-pool-pan";
    public const string Oven = "art/kitchen/oven";
    /// <summary>
    /// Each state of the door is a picture of its own, as with the lamp and the stove switch.
    /// Nothing here links the two, so the caller keeps the state and picks the path that matches
    /// it.
    /// </summary>
    public const string OvenDoorClosed = "art/kitchen/oven-door-closed";
    public const string OvenDoorOpen = "art/kitchen/oven-door-open";
    public const string OvenKnob = "art/kitchen/oven-knob";
    public const string OvenLampOff = "art/kitchen/oven-lamp-off";
    public const string OvenLampOn = "art/kitchen/oven-lamp-on";
    public const string PanBack = "art/kitchen/pan-back";
    public const string PanFront = "art/kitchen/pan-front";
    // The payment choice's pictures live with the payment counters.
    public const string PayCard = PaymentArt.PayCard;
    /// <summary>
    /// This compiles only while PaymentArt.PayCash is itself a constant. A new path is set there
    /// and reaches this name with the next build.
    /// </summary>
    public const string PayCash = PaymentArt.PayCash;
    /// <summary>
    /// Named differently from its source, PaymentArt.Background, which tells it apart from the
    /// dining, kitchen and loading backgrounds in this class.
    /// </summary>
    public const string PaymentBackground = PaymentArt.Background;
    public const string PepperDots = "art/kitchen/pepper-dots";
    public const string PizzaBaked1 = "art/kitchen/pizza-baked-1";
    public const string PizzaBoard = "art/kitchen/pizza-board";
    public const string PizzaCutter = "art/kitchen/pizza-cutter";
    public const string Plate = "art/kitchen/plate";
    public const string PlateBig = "art/kitchen/plate-big";
    public const string PowderBlack = "art/kitchen/powder-black";
    public const string PowderFallBlack = "art/kitchen/powder-fall-black";
    public const string PowderFallWhite = "art/kitchen/powder-fall-white";
    public const string PowderWhite = "art/kitchen/powder-white";
    public const string RollingPin1 = "art/kitchen/rolling-pin-1";
    public const string SauceBowl = "art/kitchen/sauce-bowl";
    public const string SauceFinal = "art/kitchen/sauce-final";
    public const string SauceSpread = "art/kitchen/sauce-spread";
    public const string ShakerBlack = "art/kitchen/shaker-black";
    public const string ShakerWhite = "art/kitchen/shaker-white";
    public const string Spoon1 = "art/kitchen/spoon-1";
    public const string Steam = "art/kitchen/steam";
    public const string Stove = "art/kitchen/stove";
    /// <summary>
    /// Numbers come from the file names and need not run on: there is a 1 and a 3 here but no 2, so
    /// a loop that builds these paths by counting would ask for one that is not listed.
    /// </summary>
    public const string StoveBars1 = "art/kitchen/stove-bars-1";
    public const string StoveBars3 = "art/kitchen/stove-bars-3";
    public const string StoveSwitchOff = "art/kitchen/stove-switch-off";
    public const string StoveSwitchOn = "art/kitchen/stove-switch-on";
    public const string StoveTop = "art/kitchen/stove-top";
    public const string Tomato = "art/kitchen/tomato";
    public const string TomatoSlice = "art/kitchen/tomato-slice";
    public const string Tray = "art/kitchen/tray";
    public const string WaterPool = "art/kitchen/water-pool";
}
