namespace KitchenPlay.Game;

/// <summary>The cake cluster's settings panel (<see cref="SettingPanel"/>), the same in "MainMenu" and "Selection".</summary>
public static class CakeSettingsPanel
{
    /// <summary>Builds the panel, hidden, with its body at scale 0; returns the panel (its child 0 is the body).</summary>
    public static GameObject Build(Transform root)
    {
        var script = SceneKit.Ui(root, "SettingPanel").AddComponent<SettingPanel>();
        var panel = SceneKit.FullPanel(root, "SettingsPanel", Palette.Dim);
        var body = SceneKit.Picture(panel, "Body", SharedArt.Board, Vector2.zero, new Vector2(1100f, 940f)).Scaled(0f);
        body.raycastTarget = true;

        script.OffimgMusic = Switch(body.transform, "Music", 250f, SharedArt.MusicOn, SharedArt.MusicOff, script, "MusicOn", "musicOff");
        script.OffImgSound = Switch(body.transform, "Sound", 0f, SharedArt.SoundOn, SharedArt.SoundOff, script, "VolumeON", "VolumeOff");
        script.OffImgVibration = Switch(body.transform, "Vibration", -250f, SharedArt.VibrationOn, SharedArt.VibrationOff, script, "VibrationON", "vibrationOff");
        SceneKit.ButtonTo(body.transform, "Close", SharedArt.Close, new Vector2(500f, 420f), script, "SettinCrossButton");

        script.settingPanelGO = panel.gameObject;
        panel.gameObject.SetActive(false);
        return panel.gameObject;
    }

    /// <summary>One row: the "on" picture with its "off" picture over it, then the on and off buttons.</summary>
    static GameObject Switch(Transform body, string name, float y, string onArt, string offArt, SettingPanel script, string onMethod, string offMethod)
    {
        var on = SceneKit.Picture(body, name, onArt, new Vector2(-280f, y), new Vector2(190f, 190f));
        var off = SceneKit.Picture(on.transform, "Off", offArt, Vector2.zero, new Vector2(190f, 190f)).Hidden();
        SceneKit.ButtonTo(body, name + "On", SharedArt.SwitchOn, new Vector2(90f, y), script, onMethod, new Vector2(210f, 150f));
        SceneKit.ButtonTo(body, name + "Off", SharedArt.SwitchOff, new Vector2(340f, y), script, offMethod, new Vector2(210f, 150f));
        return off.gameObject;
    }
}
