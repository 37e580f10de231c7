namespace KitchenPlay.Game.Kitchens.PastaSalmon;

/// <summary>
/// The shopping panel's spawner: once its intro has played, a grocery falls from the top every
/// <see cref="instantiateInterval"/> seconds at a random x, sinking at <see cref="speed"/> until it is caught or
/// reaches <see cref="minY"/>. When <see cref="Onetime"/> goes false every item still falling is removed.
/// </summary>
public class VegetablesDropping : Script
{
    public static VegetablesDropping instance;

    public GameObject[] prefabs = Array.Empty<GameObject>();
    public float minY = -5f;
    public float maxY = 5f;
    public float speed = 2f;
    public float instantiateInterval = 1.4f;
    public Canvas Cani;
    public bool Onetime = true;

    protected override void Awake() => instance = this;

    /// <summary>The intro's last frame: the intro can never run again, and the groceries start to fall.</summary>
    public void AnimEndEvent()
    {
        var intro = GetComponent<Animator>();
        if (intro != null) Destroy(intro);
        StartCoroutine(Spawning());
    }

    IEnumerator Spawning()
    {
        var wait = new WaitForSeconds(instantiateInterval);
        while (true)
        {
            yield return wait;
            Spawn();
        }
    }

    void Spawn()
    {
        if (prefabs.Length == 0) return;
        var template = prefabs[Random.Range(0, prefabs.Length)];
        var x = Random.Range(-2f, 2f);
        var item = Instantiate(template, transform);
        item.transform.position = new Vector3(x, maxY, 0f);
        item.transform.rotation = Quaternion.identity;
        item.transform.localScale = Vector3.one;
        item.SetActive(true);
        var drag = item.GetComponent<DragSandwich>();
        if (drag != null) drag.canvas = Cani;
        StartCoroutine(Falling(item));
    }

    IEnumerator Falling(GameObject item)
    {
        while (item != null)
        {
            var t = item.transform;
            if (!(t.position.y > minY) || !Onetime)
            {
                Destroy(item);
                yield break;
            }
            t.position += -t.up * (speed * Time.deltaTime);
            yield return null;
        }
    }
}
