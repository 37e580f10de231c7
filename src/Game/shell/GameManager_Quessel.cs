/*
 * Keeps the menus' and kitchens' choices in one plain object, made on the first read of Instance
 * and held in a static field. Nothing here writes to storage, so the values last only as long as
 * the process.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>The title cluster's record of the run: the menus' busy flag and the choices kitchens hand between panels.</summary>
public class GameManager_Quessel
{
    static GameManager_Quessel instance;

    public int DonutShapeID;
    public int liquidTopindID;
    public int TopingCandy;
    public int upperTopingID;
    public Sprite[] shapessprites;
    public bool Tapped;
    public bool ForUI;
    public bool Timer;
    public bool Tutorial;
    public int SelectedLevel;
    public int SelectedCharacter;
    public bool NoBurn;
    public bool QucikCooking;
    /// <summary>
    /// Separate from SelectedCharacter: setting one leaves the other unchanged, and this one starts
    /// at 0 rather than -1.
    /// </summary>
    public int SelectedCharater;
    public bool isChallengeMode;
    public int selected_Pattie;
    public int selected_Cheese;
    public int selectedCone;
    public int selectedCone2;
    public int selectedKetchup;
    public bool mainmenu;
    public bool selection;

    public static GameManager_Quessel Instance
    {
        get
        {
            instance ??= new GameManager_Quessel { SelectedLevel = 10, SelectedCharacter = -1 };
            return instance;
        }
    }
}
