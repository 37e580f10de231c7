using System.Collections.Generic;
using System.Reflection;
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;

namespace KitchenPlay.Game.Tests;

/// <summary>
/// Looks through a loaded scene for the mistakes that would only show when a child reaches them: a reference
/// field that a script reads and the scene left unset (unless it is <see cref="OptionalAttribute"/>), an
/// animation event, Invoke, SendMessage or button binding that names no method, and a tag or sorting layer that
/// is used but not declared; and in a kitchen's scene, a picture from another kitchen's art. Each problem names the
/// scene, the object and the field or name. <see cref="Buttons"/> looks at the scene as it opens for buttons shown
/// over one another.
/// </summary>
static class SceneCheck
{
    /// <summary>How long a scene is watched as it opens, untouched, and how often it is looked at.</summary>
    const float EntrySeconds = 5f, EntryLook = 0.5f;

    static readonly Dictionary<string, ILScan> Scans = new();

    /// <summary>
    /// Two buttons shown together that overlap (<see cref="ButtonCheck"/>), in the scene as it opens: after its first
    /// frame, when its scripts have started, and every half second of its first five seconds while nobody touches it
    /// and it is still the scene open, so buttons that pop in are seen at rest.
    /// </summary>
    public static List<string> Buttons(GameHarness game, string scene)
    {
        var problems = new List<string>();
        game.Step();
        for (var t = 0f; game.ActiveScene == scene; t += EntryLook)
        {
            foreach (var f in ButtonCheck.Find(game))
                if (!problems.Contains($"scene '{scene}': {f}")) problems.Add($"scene '{scene}': {f}");
            if (t >= EntrySeconds) break;
            game.Run(EntryLook);
        }
        return problems;
    }

    public static List<string> Run(string scene)
    {
        var problems = new List<string>();
        var objects = new List<GameObject>();
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects()) Collect(root, objects);
        var scriptTypes = new List<System.Type>();
        var assemblies = new SortedSet<string>(System.StringComparer.Ordinal) { typeof(GameScenes).Assembly.FullName! };
        foreach (var go in objects)
            foreach (var s in go.GetComponents<Script>())
            {
                if (!scriptTypes.Contains(s.GetType())) scriptTypes.Add(s.GetType());
                assemblies.Add(s.GetType().Assembly.FullName!);
            }
        var il = ScanOf(assemblies);
        foreach (var go in objects) CheckObject(scene, go, il, problems);
        var kitchen = SceneCatalog.Get(scene) as KitchenSceneBuilder;
        foreach (var type in scriptTypes) CheckLiterals(scene, type, objects, scriptTypes, il, kitchen, problems);
        if (kitchen != null)
            foreach (var go in objects) CheckArt(scene, go, kitchen.ArtFolder, problems);
        // A script that compares a tag in two places is reported once.
        var unique = new List<string>();
        foreach (var p in problems)
            if (!unique.Contains(p)) unique.Add(p);
        return unique;
    }

    static ILScan ScanOf(SortedSet<string> names)
    {
        var key = string.Join("|", names);
        if (Scans.TryGetValue(key, out var scan)) return scan;
        var list = new List<Assembly>();
        foreach (var a in System.AppDomain.CurrentDomain.GetAssemblies())
            if (names.Contains(a.FullName!)) list.Add(a);
        return Scans[key] = new ILScan(list);
    }

    static void Collect(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform) Collect(child.gameObject, into);
    }

    static void CheckObject(string scene, GameObject go, ILScan il, List<string> problems)
    {
        var at = $"scene '{scene}', object '{PathOf(go)}'";
        if (!GameTags.IsDeclared(go.tag)) problems.Add($"{at}: its tag '{go.tag}' is not declared");
        foreach (var c in go.GetComponents<Component>())
        {
            var layer = c switch
            {
                Renderer r => r.sortingLayerName,
                Canvas canvas => canvas.sortingLayerName,
                ParticleSystem ps => ps.sortingLayerName,
                _ => null,
            };
            if (layer != null && !SortingLayers.Contains(layer))
                problems.Add($"{at}: {c.GetType().Name} draws on the sorting layer '{layer}', which is not declared");
            if (c is Animator { runtimeAnimatorController: { } controller })
                foreach (var state in controller.states)
                {
                    if (state.clip == null) continue;
                    foreach (var e in state.clip.events)
                        if (!AnyScriptHas(go, e.functionName))
                            problems.Add($"{at}: animation '{state.clip.name}' calls '{e.functionName}', which no script on the object has");
                }
            if (c is Button button)
                for (var i = 0; i < button.onClick.GetPersistentEventCount(); i++)
                {
                    var target = button.onClick.GetPersistentTarget(i);
                    var method = button.onClick.GetPersistentMethodName(i);
                    if (target != null && !Has(target.GetType(), method, 0) && !Has(target.GetType(), method, 1))
                        problems.Add($"{at}: its button calls {target.GetType().Name}.{method}, which does not exist");
                }
            // The engine's own components cope with what they are not given.
            if (c is Script script && script.GetType().Assembly != typeof(Script).Assembly) CheckFields(at, script, il, problems);
        }
    }

    static void CheckFields(string at, Script script, ILScan il, List<string> problems)
    {
        foreach (var f in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = f.FieldType;
            if (type.IsValueType || type == typeof(string) || typeof(System.Delegate).IsAssignableFrom(type)) continue;
            if (f.IsDefined(typeof(OptionalAttribute), false) || !il.IsRead(f) || il.IsWrittenByScripts(f)) continue;
            var value = f.GetValue(script);
            if (Unset(value))
            {
                problems.Add($"{at}: {script.GetType().Name}.{f.Name} is unset");
                continue;
            }
            if (value is System.Array array)
                for (var i = 0; i < array.Length; i++)
                    if (Unset(array.GetValue(i))) problems.Add($"{at}: {script.GetType().Name}.{f.Name}[{i}] is unset");
        }
    }

    static bool Unset(object? value) => value == null || (value is EngineObject o && o == null);

    static void CheckLiterals(string scene, System.Type script, List<GameObject> objects, List<System.Type> scriptTypes, ILScan il,
        KitchenSceneBuilder? kitchen, List<string> problems)
    {
        var at = $"scene '{scene}', object '{FirstWith(objects, script)}'";
        foreach (var call in il.LiteralCalls)
        {
            if (!call.Caller.IsAssignableFrom(script) || call.Caller == typeof(object)) continue;
            var name = call.Called.Name;
            var on = call.Called.DeclaringType;
            var text = call.Literal;
            if (IsTagUse(call) && !GameTags.IsDeclared(text))
                problems.Add($"{at}: {script.Name} compares the tag '{text}', which is not declared");
            else if (on == typeof(Script) && name is "Invoke" or "InvokeRepeating" or "CancelInvoke" or "IsInvoking" or "StartCoroutine" && !Has(script, text, 0))
                problems.Add($"{at}: {script.Name} calls '{text}' by name, and has no such method");
            else if ((on == typeof(GameObject) || on == typeof(Component)) && name is "SendMessage" or "BroadcastMessage" && !AnyTypeHas(scriptTypes, text))
                problems.Add($"{at}: {script.Name} sends '{text}', which no script of the scene has");
            else if (name == "set_sortingLayerName" && !SortingLayers.Contains(text))
                problems.Add($"{at}: {script.Name} sets the sorting layer '{text}', which is not declared");
            else if (kitchen != null && text.StartsWith("kitchens/", System.StringComparison.Ordinal) && !IsKitchenArt(text, kitchen.ArtFolder))
                problems.Add($"{at}: {script.Name} loads '{text}', which is neither its kitchen's art nor shared art");
        }
    }

    /// <summary>
    /// Where a kitchen's scene takes its pictures from: its own kitchen's art folder; the shared kitchen art
    /// (art/kitchen/) and the shared buttons, bars and effects (art/); and the shell's art that the shell's steps and
    /// panels bring into the kitchens (the loading background and the cooks, the payment counters, the photos).
    /// </summary>
    static readonly string[] SharedArtFolders = { "art/", "shell/art/", "shell/payment/art/", "shell/photos/art/" };

    static bool IsKitchenArt(string art, string ownFolder)
    {
        if (art.StartsWith(ownFolder, System.StringComparison.Ordinal)) return true;
        foreach (var folder in SharedArtFolders)
            if (art.StartsWith(folder, System.StringComparison.Ordinal)) return true;
        return false;
    }

    static void CheckArt(string scene, GameObject go, string ownFolder, List<string> problems)
    {
        var at = $"scene '{scene}', object '{PathOf(go)}'";
        foreach (var c in go.GetComponents<Component>())
        {
            var shown = new List<Sprite?>();
            switch (c)
            {
                case Image image: shown.Add(image.sprite); break;
                case SpriteRenderer sr: shown.Add(sr.sprite); break;
                case SpriteMask mask: shown.Add(mask.sprite); break;
                case ParticleSystem ps: shown.Add(ps.sprite); break;
                case Animator { runtimeAnimatorController: { } controller }:
                    foreach (var state in controller.states) SpritesOf(state.clip, shown);
                    break;
                case Script script: SpritesOf(script, shown); break;
            }
            foreach (var sprite in shown)
                if (sprite?.ArtPath is { } art && !IsKitchenArt(art, ownFolder))
                    problems.Add($"{at}: {c.GetType().Name} shows '{art}', which is neither its kitchen's art nor shared art");
        }
    }

    /// <summary>The pictures a script holds in its fields: one, an array or a list of them, or clips that swap them.</summary>
    static void SpritesOf(Script script, List<Sprite?> into)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = script.GetType(); t != null && t != typeof(Script); t = t.BaseType)
            foreach (var f in t.GetFields(flags | BindingFlags.DeclaredOnly))
                switch (f.GetValue(script))
                {
                    case Sprite sprite: into.Add(sprite); break;
                    case AnimationClip clip: SpritesOf(clip, into); break;
                    case IEnumerable<Sprite?> sprites: into.AddRange(sprites); break;
                    case IEnumerable<AnimationClip?> clips:
                        foreach (var clip in clips) SpritesOf(clip, into);
                        break;
                }
    }

    /// <summary>The pictures a clip swaps in, read at every hundredth of a second of its length.</summary>
    static void SpritesOf(AnimationClip? clip, List<Sprite?> into)
    {
        if (clip == null) return;
        foreach (var track in clip.Tracks)
            if (track is SpriteTrack sprites)
                for (var time = 0f; time <= clip.length + 0.005f; time += 0.01f) into.Add(sprites.Evaluate(time));
    }

    static bool IsTagUse(ILScan.LiteralCall call)
    {
        var on = call.Called.DeclaringType;
        var name = call.Called.Name;
        if ((on == typeof(GameObject) || on == typeof(Component)) && name == "CompareTag") return true;
        if (on == typeof(GameObject) && name is "FindWithTag" or "FindGameObjectWithTag" or "FindGameObjectsWithTag") return true;
        return on == typeof(string) && name is "op_Equality" or "op_Inequality" or "Equals" && call.Before is { Name: "get_tag" };
    }

    static bool AnyScriptHas(GameObject go, string method)
    {
        foreach (var s in go.GetComponents<Script>())
            if (Has(s.GetType(), method, 0) || Has(s.GetType(), method, 1)) return true;
        return false;
    }

    static bool AnyTypeHas(List<System.Type> types, string method)
    {
        foreach (var t in types)
            if (Has(t, method, 0) || Has(t, method, 1)) return true;
        return false;
    }

    /// <summary>Whether the type has the method as the engine finds methods by name: instance, any access, inherited.</summary>
    static bool Has(System.Type type, string name, int arity)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == arity) return true;
        return false;
    }

    static string FirstWith(List<GameObject> objects, System.Type script)
    {
        foreach (var go in objects)
            if (go.GetComponent(script) != null) return PathOf(go);
        return "?";
    }

    static string PathOf(GameObject go)
    {
        var path = go.name;
        for (var t = go.transform.parent; t != null; t = t.parent) path = t.name + "/" + path;
        return path;
    }
}
