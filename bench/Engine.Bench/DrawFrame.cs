/*
 * Measures building the draw list when sorting changes all the time. The scene holds the Shuffler,
 * which reorders the groups and rewrites the labels in Update, so each tick leaves changed input
 * for the list build that FrameMeter runs as its per-frame step. The scene is booted and ticked
 * once before measuring.
 */
using KitchenPlay.Engine;

namespace KitchenPlay.Bench;

/// <summary>
/// The draw list's build over world sprites in nested sorting groups, world texts whose numbers change, and a
/// canvas of images with sprites inside it, while the groups' orders change every frame.
/// </summary>
static class DrawFrame
{
    sealed class Shuffler : Script
    {
        public SortingGroup[] groups = new SortingGroup[0];
        public TextMesh[] labels = new TextMesh[0];
        /// <summary>
        /// Ready-made strings let the labels change without creating a new string each frame.
        /// </summary>
        static readonly string[] Numbers = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };
        int frame;

        protected override void Update()
        {
            frame++;
            // 7 and 50 share no factor, so the 50 groups get 50 different orders in each frame. In
            // frame 1, group 0 gets 1, group 1 gets 8 and group 7 wraps round to 0.
            for (var i = 0; i < groups.Length; i++) groups[i].sortingOrder = (i * 7 + frame) % 50;
            for (var i = 0; i < labels.Length; i++) labels[i].text = Numbers[(i + frame) % Numbers.Length];
        }
    }

    public static void Run()
    {
        SceneCatalog.Register("bench-draw", () =>
        {
            var shuffler = new GameObject("shuffler").AddComponent<Shuffler>();
            var groups = new SortingGroup[50];
            var labels = new TextMesh[200];
            var plain = Sprite.Plain("dot", 40, 40, Color.white);
            for (var g = 0; g < groups.Length; g++)
            {
                var outer = new GameObject("group" + g).AddComponent<SortingGroup>();
                var inner = new GameObject("inner").AddComponent<SortingGroup>();
                inner.transform.SetParent(outer.transform, false);
                groups[g] = outer;
                for (var j = 0; j < 10; j++)
                {
                    var go = new GameObject("sprite" + j);
                    // Even sprites hang from the outer group and odd ones from the inner, five
                    // each, so both nesting levels have something to sort.
                    go.transform.SetParent(j % 2 == 0 ? outer.transform : inner.transform, false);
                    go.transform.localPosition = new Vector3(j * 0.3f - 8, g * 0.2f - 5, 0);
                    var sr = go.AddComponent<SpriteRenderer>();
                    sr.sprite = plain;
                    sr.sortingOrder = j % 5;
                }
                for (var k = 0; k < 4; k++)
                {
                    var label = new GameObject("label" + k).AddComponent<TextMesh>();
                    label.transform.SetParent(outer.transform, false);
                    label.sortingOrder = k;
                    // Four labels per group fill the array without gaps: group 3, label 2 goes to
                    // index 14, and the last index is 199.
                    labels[g * 4 + k] = label;
                }
            }
            // Until these are set the Shuffler holds empty arrays and its Update changes nothing
            // but the frame count.
            shuffler.groups = groups;
            shuffler.labels = labels;

            var canvas = new GameObject("canvas", typeof(RectTransform)).AddComponent<Canvas>();
            for (var i = 0; i < 200; i++)
            {
                var img = new GameObject("img" + i, typeof(RectTransform)).AddComponent<Image>();
                img.transform.SetParent(canvas.transform, false);
                // Only odd images get a sprite inside, 100 of the 200.
                if (i % 2 == 0) continue;
                var sr = new GameObject("inside" + i).AddComponent<SpriteRenderer>();
                sr.transform.SetParent(img.transform, false);
                sr.sprite = plain;
                sr.sortingOrder = i % 9;
            }
        });
        Runtime.ResetAll(1, System.IO.Path.Combine(System.IO.Path.GetTempPath(), "kp-bench"));
        Runtime.Boot("bench-draw");
        Runtime.Tick(1f / 60);
        var list = new DrawList();
        FrameMeter.Measure("draw: 500 grouped sprites, 200 world texts, 200 images with 100 sprites inside, draw list built", eachFrame: list.Build);
    }
}
