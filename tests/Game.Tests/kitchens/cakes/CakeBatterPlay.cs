/*
 * Registers and plays the batter stage from flour to pouring, then waits for the next panel to
 * open. Object paths are built from the panel name given at construction, and a subclass calls
 * BatterSteps with its own closing step. Each step waits for a hint, a resting item or a flag
 * before it touches anything, so the steps depend on their registered order.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using KitchenPlay.Game.Kitchens.Cakes;

namespace KitchenPlay.Game.Tests;

/// <summary>The batter panel's steps ("batter/…"), shared by the doll and Christmas cakes' drivers.</summary>
abstract class CakeBatterPlay : CakePlay
{
    public readonly string Panel;
    public string Pack => Panel + "/flourPack";
    public string Egg1 => Panel + "/egg";
    public string Egg2 => Panel + "/egg2";
    public string Sugar => Panel + "/sugarPack";
    public string MixerButton0 => Panel + "/HandMixerButon/" + CakeSceneBuilder.HandMixerKey;
    public string MixerButton1 => Panel + "/MixerMachineButton/" + CakeSceneBuilder.MixerMachineKey;
    public string MixingBowl => Panel + "/bowlFrame/bowl";

    /// <summary>The mixer the child picks (1 asks for a video while it is locked).</summary>
    public int Mixer { get; set; }

    protected CakeBatterPlay(GameHarness game, string panel) : base(game) => Panel = panel;

    protected void BatterSteps(string toNext, string nextPanel)
    {
        Step("batter/flour", () => TapWhenHinted(Pack, Pack + "/flourPackIndi", "batter/flour"));
        Step("batter/egg1", () => CrackEgg(Egg1, e => e.egg1tap));
        Step("batter/egg2", () => CrackEgg(Egg2, e => e.egg2tap));
        Step("batter/sugar", () => TapWhenHinted(Sugar, Sugar + "/sugarPackIndi", "batter/sugar"));
        Step("batter/mixer", () =>
        {
            // Mixer is read when the step runs, not when it is registered, so it can be set after
            // construction; any value but 0 picks the machine.
            var button = Mixer == 0 ? MixerButton0 : MixerButton1;
            // Stillness alone would also hold before the bar starts to move, so its height must
            // have dropped below 1 too.
            Until(() => Still(Panel + "/HandMixerButon") && Find(Panel + "/HandMixerButon").transform.localPosition.y < 1f, "the mixers came in", 15f);
            Tap(button);
            AdStep?.Invoke("batter/mixer");
        });
        Step("batter/mixing", () =>
        {
            var mixer = Panel + "/mixerFrame/" + (Mixer == 0 ? "HandMixer" : "MixerMachine");
            Until(() => Shown(mixer) && Still(mixer) && Shown(Panel + "/tapMix"), "the mixer is over the bowl");
            // Two presses of half the time plus 0.2 s overshoot the needed total by 0.4 s and
            // include lifting the finger midway.
            Mix(mixer, CakeSceneBuilder.BatterMixSeconds / 2f + 0.2f);
            Mix(mixer, CakeSceneBuilder.BatterMixSeconds / 2f + 0.2f);
        });
        Step("batter/pour", () => TapWhenHinted(MixingBowl, MixingBowl + "/bowlIndi", "batter/pour"));
        Step(toNext, () => Until(() => Shown(nextPanel), "the next panel opened", 25f));
    }

    void CrackEgg(string egg, System.Func<AnimEndEgg, bool> armed)
    {
        TapWhenHinted(egg, egg + "/hint", "");
        var receiver = Find(egg).GetComponent<AnimEndEgg>()!;
        // The second tap counts on the receiver's flag, set once the first tap has brought the egg
        // into place.
        Until(() => armed(receiver), egg + " waits over the bowl");
        Tap(egg);
        Until(() => !Find(egg).GetComponent<Image>()!.raycastTarget, egg + " cracked");
    }

    /// <summary>Presses the mixer and moves it round the bowl for the given time, one pointer move a frame.</summary>
    public void Mix(string mixer, float seconds)
    {
        var centre = Game.ScreenPositionOf(Find(mixer));
        Game.PointerDown(centre);
        var frames = (int)System.MathF.Round(seconds / GameHarness.FrameTime);
        for (var i = 1; i <= frames; i++)
        {
            // At 0.25 radians a frame, a turn takes about 25 moves; subtracting 1 from the cosine
            // makes the circle start at the pressed point.
            var a = i * 0.25f;
            Game.PointerMove(centre + new Vector2(System.MathF.Cos(a) - 1f, System.MathF.Sin(a)) * 30f);
        }
        Game.PointerUp();
    }
}
