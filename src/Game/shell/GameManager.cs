using KitchenPlay.Engine;

namespace KitchenPlay.Game;

/// <summary>The cake cluster's record of the run: the cake of the day and the hand-over of a finished cake.</summary>
public class GameManager : Script
{
    public static GameManager Instance;

    public int levelNo;
    public int DayNumber;
    public int CakeInCloudNumber;
    public bool levelcompleted;
    public int cakeNumber;
    public string DayText = "";

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Start()
    {
        levelNo = Prefs.GetInt(GlobalValues.LevelNoKey, 0);
        DayNumber = Prefs.GetInt(GlobalValues.DayNumberKey, 1);
        CakeInCloudNumber = Prefs.GetInt(GlobalValues.CakeInCloudNumberKey, 0);
        DayText = "Day " + DayNumber;
    }
}
