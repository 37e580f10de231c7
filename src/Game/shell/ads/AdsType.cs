/*
 * Names the ad modes; Consent_Form applies its debug geography only under TestAds.
 */
namespace KitchenPlay.Game;

public enum AdsType
{
    TestAds = 0,
    LiveAds = 1,
}
