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
    };

    public void PourSound() => Relay();

    public void ScissorSound() => Relay();

    public void PlayMachineSound() => Relay();

    static void Relay([CallerMemberName] string animationEvent = "") => Rows[animationEvent]();
}
