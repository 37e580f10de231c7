/*
 * Builds the last table, where the character eats the pizza slice by slice. BuildEating stores the
 * character, face, plate, hand and button in pizzaManager2's fields, and gives that same manager
 * to the face's dispatcher and to each slice. The character and the plate start inactive, so later
 * code has to show them.
 */
namespace KitchenPlay.Game.Kitchens.MuffinIceCreamPizza;

public sealed partial class PizzaMaking2Scene
{
    public sealed partial class SecondHalf
    {
        public const int Slices = 4;
        const int SliceLayer = ItemLayer + 2;

        /// <summary>
        /// Spots run from left to right, 130 units apart, which is also the slice width, so
        /// neighbours meet edge to edge. There must be at least Slices entries, or the loop that
        /// places the slices runs past the end.
        /// </summary>
        static readonly Vector2[] SliceSpots = { new(-195f, 20f), new(-65f, 30f), new(65f, 30f), new(195f, 20f) };

        /// <summary>Table 5: the character at the table, the plate of four slices that slides in, and the last button.</summary>
        void BuildEating(Transform p, pizzaManager2 m)
        {
            // Siblings draw in order, so the background goes first to lie behind whatever the
            // table already holds.
            scene.Pic(p, "background", KitchenArt.DiningBackground, Vector2.zero, new Vector2(SceneKit.Width, SceneKit.Height))
                .transform.SetAsFirstSibling();
            m.character = SceneKit.Frame(p, "character", new Vector2(0f, 60f)).gameObject;
            var c = m.character.transform;
            scene.Pic(c, "body", KitchenArt.CharacterBody, new Vector2(0f, -80f));
            var face = scene.Pic(c, OvenCOLIDE.FaceName, KitchenArt.FaceRest, new Vector2(0f, 150f));
            m.characterFace = face.GetComponent<Image>()!;
            // The order is fixed: rest at 0, happy at 1, eating at 2.
            m.characterface_images = new[]
            {
                scene.Sprite(KitchenArt.FaceRest), scene.Sprite(KitchenArt.FaceHappy), scene.Sprite(KitchenArt.FaceEat),
            };
            // Clip 0 is the last slice's longer munch; 1 to 3 the others.
            var munches = new AnimationClip[Slices];
            for (var i = 0; i < Slices; i++)
            {
                // The scale keys are fractions of the length, so both kinds keep the same rhythm:
                // peaks at 0.3 and 0.9 s in a 1.2 s munch, at 0.45 and 1.35 s in the 1.8 s one.
                var seconds = i == 0 ? 1.8f : 1.2f;
                munches[i] = new AnimationClip("munch-" + i, seconds)
                    .Scale("", (0f, 1f), (seconds * 0.25f, 1.06f), (seconds * 0.5f, 0.97f), (seconds * 0.75f, 1.05f), (seconds, 1f));
            }
            Dispatcher<OvenCOLIDE>(face, m, new Vector2(260f, 240f), on: true, munches);
            m.character.SetActive(false);

            scene.Pic(p, "table", KitchenArt.DiningTable, new Vector2(0f, -380f));
            var plateFrame = SceneKit.Frame(p, "plateFrame", new Vector2(0f, -330f));
            m.plate_for_character = scene.Pic(plateFrame, "plate_for_character", KitchenArt.PlateBig, new Vector2(2000f, 0f), new Vector2(640f, 280f));
            var slices = new GameObject[Slices];
            for (var i = 0; i < Slices; i++)
            {
                // Slices are named "1" to "4", one more than their array index.
                var slice = slices[i] = ManagerScenes.DragProp(m.plate_for_character.transform, (i + 1).ToString(), Art("pizza-wedge"), SliceSpots[i],
                    canvasMode: true, size: new Vector2(130f, 130f), layer: SliceLayer);
                slice.AddComponent<genaric>().mainController = m;
            }
            m.plate_for_character.SetActive(false);
            m.characHand = ManagerScenes.Hand(p, "characHand", new Vector2(40f, -300f));
            // It shows the slices left, from the left.
            PointsAt(m.characHand, slices);

            m.ComplitionButton = ManagerScenes.Next(p, new Vector2(760f, -300f), m, "lastBtnWork", "ComplitionButton");
            PhotoSetup.AddCameraButton(p, m.ComplitionButton, m.characHand);
        }
    }
}
