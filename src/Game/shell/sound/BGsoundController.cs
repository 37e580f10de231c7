namespace KitchenPlay.Game;

/// <summary>The cake cluster's background music: one looping source that lives for the whole run.</summary>
public class BGsoundController : Script
{
    public static BGsoundController Instance;

    public AudioClip chrismass;
    public AudioClip orgSound;

    public void ChrismassSoundPlayAsBG() { }
    public void OrgBGSound() { }
}
