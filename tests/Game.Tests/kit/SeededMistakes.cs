using KitchenPlay.Engine;

namespace KitchenPlay.Game.Tests;

/// <summary>A script with every mistake the scene check looks for, and the look-alikes it must let pass.</summary>
public class SeededMistakes : Script
{
    public GameObject target = null!;
    [Optional] public GameObject hint = null!;
    public GameObject given = null!;
    public GameObject[] items = System.Array.Empty<GameObject>();
    public GameObject foundAtStart = null!;
    public GameObject neverRead = null!;
    public Sprite picture = null!;

    protected override void Start() => foundAtStart = gameObject;

    public void Known() { }

    /// <summary>Never called: the check reads what the code would do.</summary>
    public void Use(GameObject other, SpriteRenderer renderer)
    {
        target.SetActive(true);
        if (hint != null) hint.SetActive(true);
        given.SetActive(true);
        foreach (var item in items) item.SetActive(true);
        foundAtStart.SetActive(true);
        _ = picture.name;
        Invoke("NoSuchMethod", 1f);
        Invoke("Known", 1f);
        SendMessage("NoSuchMessage");
        if (other.CompareTag("UndeclaredTag")) return;
        if (other.tag == "AnotherUndeclaredTag") return;
        if (other.CompareTag(GameTags.Untagged)) return;
        renderer.sortingLayerName = "NoSuchLayer";
    }
}
