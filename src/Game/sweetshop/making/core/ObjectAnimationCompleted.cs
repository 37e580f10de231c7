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
    };

    public void PourSound() => Relay();

    public void ScissorSound() => Relay();

    public void PlayMachineSound() => Relay();

    public void Set_WeightTagText() => Relay();

    public void WeightTag_AnimationCompleted() => Relay();

    public void PlayTagSound() => Relay();

    public void Set_WeightTagText_PanCake() => Relay();

    public void WeightTag_AnimationCompleted_Pancake() => Relay();

    public void PlayTagSound_PanCake() => Relay();

    static void Relay([CallerMemberName] string animationEvent = "") => Rows[animationEvent]();
}
