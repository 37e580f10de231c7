/*
 * Turns a parameterless method call made by an animation clip into one action on a scene driver's
 * singleton or on a sound service. The public methods share one body: each calls Relay, which gets
 * the calling method's name from the compiler and runs the action stored under that name in Rows.
 * The table is static and shared by all components of this type, which keep no state of their own.
 * Its lambdas read the instance fields only when an event fires, so the table can be built before
 * a driver exists, and it follows whichever driver is current. A new event therefore needs both a
 * public method and a row keyed by that method's name.
 */
using System.Runtime.CompilerServices;

namespace KitchenPlay.Game.Kitchens.SweetShop;

/// <summary>
/// The relay of animation events: an animated object's clip calls an event by name at a frame, and the relay does
/// what its row says, through the driver of the current scene or the sound service.
/// </summary>
public class ObjectAnimationCompleted : Script
{
    /// <summary>What each event does, by its name.</summary>
    public static readonly IReadOnlyDictionary<string, Action> Rows = new Dictionary<string, Action>
    {
        [nameof(PourSound)] = () => SoundController.instance.Play(SoundList.CookingSounds, 35),
        [nameof(ScissorSound)] = () => SoundController.instance.Play(SoundList.CookingSounds, 40),
        [nameof(PlayMachineSound)] = () => SoundController.instance.Play(SoundList.CookingSounds, 30),
        [nameof(Set_WeightTagText)] = () => IceCream_WeightMode.instance.Set_WeightTagText(),
        [nameof(WeightTag_AnimationCompleted)] = () => IceCream_WeightMode.instance.WeightTag_AnimationCompleted(),
        [nameof(PlayTagSound)] = () => ShoppingSoundManager.instance.TagSound(),
        [nameof(Set_WeightTagText_PanCake)] = () => PanCake_WeightMode.instance.Set_WeightTagText(),
        [nameof(WeightTag_AnimationCompleted_Pancake)] = () => PanCake_WeightMode.instance.WeightTag_AnimationCompleted(),
        [nameof(PlayTagSound_PanCake)] = () => PanCake_WeightMode.instance.PlayTagSound_PanCake(),
        [nameof(SetActiveTrue_BrokenEgg1)] = () => MixingMode.instance.SetActiveTrue_BrokenEgg1(),
        [nameof(SetActiveTrue_BrokenEgg2)] = () => MixingMode.instance.SetActiveTrue_BrokenEgg2(),
        [nameof(RotateFruitBowlAgain)] = () => MixingMode.instance.RotateFruitBowlAgain(),
        [nameof(FruitAnimationCompleted)] = () => MixingMode.instance.FruitAnimationCompleted(),
        [nameof(SetFalse_AllSingleFruits_OBJS)] = () => MixingMode.instance.SetFalse_AllSingleFruits_OBJS(),
        [nameof(FruitMixerAnimationCompleted)] = () => MixingMode.instance.FruitMixerAnimationCompleted(),
        [nameof(SetEnabledFalse_FruitItemsAnimation)] = () => FruitsSelection.instance.SetEnabledFalse_FruitItemsAnimation(),
        [nameof(MixingAnimCompleted_PouringMode)] = () => PouringMode.instance.MixingAnimCompleted_PouringMode(),
        [nameof(PlaySugarPackCutAnimation_PouringMode)] = () => PouringMode.instance.PlayAnimation_SugarPackCut(),
        [nameof(ScissorAnimCompleted_PouringSugar)] = () => PouringMode.instance.ScissorAnimCompleted_PouringSugar(),
        [nameof(MilkBottleCap_AnimCompleted)] = () => MixingMode_PanCake.instance.Rotate_MilkBottle(),
        [nameof(SetActiveTrue_BrokenEgg1_PanCakeMode)] = () => MixingMode_PanCake.instance.SetActiveTrue_BrokenEgg1(),
        [nameof(SetActiveTrue_BrokenEgg2_PanCakeMode)] = () => MixingMode_PanCake.instance.SetActiveTrue_BrokenEgg2(),
        [nameof(PlaySugarPackCutAnimation_MixingModePanCake)] = () => MixingMode_PanCake.instance.PlayAnimation_SugarPackCut(),
        [nameof(ScissorAnimCompleted_MixingPanCake)] = () => MixingMode_PanCake.instance.ScissorAnimCompleted_PouringSugar(),
        [nameof(PlayFlourPackCutAnimation_MixingModePanCake)] = () => MixingMode_PanCake.instance.PlayAnimation_FlourPackCut(),
        [nameof(FlourPackScissorAnimCompleted_MixingPanCake)] = () => MixingMode_PanCake.instance.ScissorAnimCompleted_Flour(),
        [nameof(IngredientsMixingAnimationCompleted)] = () => MachineMixing_PanMaking.instance.IngredientsMixingAnimationCompleted(),
        [nameof(Butter1_AnimCompleted_CookingPanCake)] = () => CookingMode_PanMaking.instance.Butter1_AnimCompleted(),
        [nameof(Butter2_AnimCompleted_CookingPanCake)] = () => CookingMode_PanMaking.instance.Butter2_AnimCompleted(),
        [nameof(Butter3_AnimCompleted_CookingPanCake)] = () => CookingMode_PanMaking.instance.Butter3_AnimCompleted(),
        [nameof(UnBakedDough_1_AnimationCompleted)] = () => CookingMode_PanMaking.instance.UnBakedDough_1_AnimationCompleted(),
        [nameof(UnBakedDough_2_AnimationCompleted)] = () => CookingMode_PanMaking.instance.UnBakedDough_2_AnimationCompleted(),
        [nameof(UnBakedDough_3_AnimationCompleted)] = () => CookingMode_PanMaking.instance.UnBakedDough_3_AnimationCompleted(),
        [nameof(Active_Spoon3_For_Dragging_1)] = () => CookingMode_PanMaking.instance.Active_Spoon3_For_Dragging_1(),
    };

    /// <summary>
    /// Restarts element 35 of the cooking sounds: SoundController.Play starts the source from its
    /// beginning, so a second event during the sound cuts it short and begins again. The list must
    /// hold at least 36 entries, or the index throws.
    /// </summary>
    public void PourSound() => Relay();

    public void ScissorSound() => Relay();

    public void PlayMachineSound() => Relay();

    public void Set_WeightTagText() => Relay();

    public void WeightTag_AnimationCompleted() => Relay();

    /// <summary>
    /// Goes to ShoppingSoundManager, whereas the pancake variant below goes to its own weight
    /// driver, so a change to one tag sound does not reach the other.
    /// </summary>
    public void PlayTagSound() => Relay();

    /// <summary>
    /// The suffix exists only on this side: the row calls Set_WeightTagText on PanCake_WeightMode,
    /// the same method name the unsuffixed event calls on IceCream_WeightMode. Event names must be
    /// unique within this class, while driver method names need not be.
    /// </summary>
    public void Set_WeightTagText_PanCake() => Relay();

    public void WeightTag_AnimationCompleted_Pancake() => Relay();

    public void PlayTagSound_PanCake() => Relay();
    public void SetActiveTrue_BrokenEgg1() => Relay();

    public void SetActiveTrue_BrokenEgg2() => Relay();

    public void RotateFruitBowlAgain() => Relay();

    public void FruitAnimationCompleted() => Relay();

    public void SetFalse_AllSingleFruits_OBJS() => Relay();

    public void FruitMixerAnimationCompleted() => Relay();

    public void SetEnabledFalse_FruitItemsAnimation() => Relay();

    public void MixingAnimCompleted_PouringMode() => Relay();

    public void PlaySugarPackCutAnimation_PouringMode() => Relay();

    public void ScissorAnimCompleted_PouringSugar() => Relay();

    /// <summary>
    /// Chains two steps: the end of the cap's animation calls Rotate_MilkBottle on
    /// MixingMode_PanCake, a target whose name differs from the event's.
    /// </summary>
    public void MilkBottleCap_AnimCompleted() => Relay();

    public void SetActiveTrue_BrokenEgg1_PanCakeMode() => Relay();

    public void SetActiveTrue_BrokenEgg2_PanCakeMode() => Relay();

    public void PlaySugarPackCutAnimation_MixingModePanCake() => Relay();

    /// <summary>
    /// Ends the sugar cut, not the flour one: the row calls ScissorAnimCompleted_PouringSugar on
    /// MixingMode_PanCake. Flour has its own event, which leads to ScissorAnimCompleted_Flour.
    /// </summary>
    public void ScissorAnimCompleted_MixingPanCake() => Relay();

    public void PlayFlourPackCutAnimation_MixingModePanCake() => Relay();

    public void FlourPackScissorAnimCompleted_MixingPanCake() => Relay();

    public void IngredientsMixingAnimationCompleted() => Relay();

    /// <summary>
    /// The number is part of the name because these methods take no argument; each butter event has
    /// its own row and its own driver method.
    /// </summary>
    public void Butter1_AnimCompleted_CookingPanCake() => Relay();

    public void Butter2_AnimCompleted_CookingPanCake() => Relay();

    public void Butter3_AnimCompleted_CookingPanCake() => Relay();

    public void UnBakedDough_1_AnimationCompleted() => Relay();

    public void UnBakedDough_2_AnimationCompleted() => Relay();

    public void UnBakedDough_3_AnimationCompleted() => Relay();

    public void Active_Spoon3_For_Dragging_1() => Relay();

    /// <summary>
    /// Must be called directly from the event method, since CallerMemberName is filled in at the
    /// call site: PourSound() compiles to Relay("PourSound"), which runs Rows["PourSound"]. A call
    /// through a helper would pass the helper's name instead. A name without a row throws
    /// KeyNotFoundException, and a row whose driver instance is null throws when its action runs.
    /// </summary>
    static void Relay([CallerMemberName] string animationEvent = "") => Rows[animationEvent]();
}
