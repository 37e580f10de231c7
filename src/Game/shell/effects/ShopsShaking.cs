/*
 * Runs one endless coroutine that walks the array twice per round, first tilting each front, then
 * squashing it; three fronts take 2 × (1 + 3 × 1.3) = 9.8 seconds.
 */
namespace KitchenPlay.Game;

/// <summary>Shop fronts that wiggle one after another, then squash one after another, for ever.</summary>
public class ShopsShaking : Script
{
    public GameObject[] houses = Array.Empty<GameObject>();

    protected override void Start() => StartCoroutine(Shake());

    IEnumerator Shake()
    {
        while (true)
        {
            // Also keeps the endless loop yielding when the array is empty.
            yield return new WaitForSeconds(1f);
            foreach (var house in houses)
            {
                // Four yoyo passes of 0.05 seconds end after 0.2, back at the starting rotation
                // because the count is even.
                if (house != null) house.transform.RotateTo(new Vector3(0f, 0f, 3f), 0.05f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo);
                yield return new WaitForSeconds(1.3f);
            }
            yield return new WaitForSeconds(1f);
            foreach (var house in houses)
            {
                if (house != null) house.transform.ScaleTo(new Vector3(1f, 0.95f, 1f), 0.05f).SetEase(Ease.Linear).SetLoops(4, LoopType.Yoyo);
                yield return new WaitForSeconds(1.3f);
            }
        }
    }
}
