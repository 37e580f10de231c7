using System;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace KitchenPlay.Engine;

/// <summary>
/// What the host draws this frame, back to front. <see cref="Build"/> refills the same buffers every frame,
/// so a steady scene draws without allocating. Order: world entries (sprites, world texts, particle systems by
/// sorting layer, sorting order, then hierarchy; world-space canvases among them), then screen-space canvases by
/// sorting layer and order, each canvas in hierarchy order with later siblings on top, nested canvases with
/// override sorting at their own order. Only active and enabled things are listed; fully transparent ones are not.
/// </summary>
public sealed class DrawList
{
    readonly RenderOrder order = RenderOrder.Shared;
    DrawCommand[] commands = new DrawCommand[256];
    DrawClip[] clips = new DrawClip[16];
    DrawMaskShape[] spriteMasks = new DrawMaskShape[8];
    int[] maskClipFirst = new int[16];
    int commandCount, clipCount, spriteMaskCount;
    DrawCommand[] guiCommands = new DrawCommand[16];
    DrawClip[] guiClips = new DrawClip[4];
    int guiCount, guiClipCount;
    float viewX, viewY, unitsPerPixel, pixelsPerUnit, halfWidth, halfHeight;

    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, commandCount);
    /// <summary>UI mask rectangles that commands refer to by <see cref="DrawCommand.ClipFirst"/>.</summary>
    public ReadOnlySpan<DrawClip> Clips => clips.AsSpan(0, clipCount);
    /// <summary>Every enabled sprite mask of the world; commands with a mask interaction use all of them.</summary>
    public ReadOnlySpan<DrawMaskShape> SpriteMasks => spriteMasks.AsSpan(0, spriteMaskCount);
    public int Count => commandCount;

    /// <summary>The OnGUI pass's draws, drawn after every command, in screen pixels like them.</summary>
    public ReadOnlySpan<DrawCommand> GuiCommands => guiCommands.AsSpan(0, guiCount);
    /// <summary>GUI group rectangles that GUI commands refer to by ClipFirst (they have no mask object).</summary>
    public ReadOnlySpan<DrawClip> GuiClips => guiClips.AsSpan(0, guiClipCount);

    /// <summary>Rebuilds the list from the loaded scenes.</summary>
    public void Build()
    {
        var (oldCommands, oldClips, oldMasks, oldGui, oldGuiClips) = (commandCount, clipCount, spriteMaskCount, guiCount, guiClipCount);
        commandCount = clipCount = spriteMaskCount = 0;
        order.Build(includeWorld: true);
        ScreenView.Get(out viewX, out viewY, out unitsPerPixel);
        pixelsPerUnit = 1f / unitsPerPixel;
        halfWidth = Screen.width / 2f;
        halfHeight = Screen.height / 2f;
        if (maskClipFirst.Length < order.Masks.Count) maskClipFirst = new int[Math.Max(order.Masks.Count, maskClipFirst.Length * 2)];
        for (var i = 0; i < order.Masks.Count; i++) maskClipFirst[i] = -1;

        EmitEntries(order.WorldEntries);
        EmitEntries(order.ScreenEntries);

        var masks = order.SpriteMasks;
        for (var i = 0; i < masks.Count; i++) AddSpriteMask(masks[i]);
        CopyGui();

        // Entries past the new counts would keep the objects they came from (a scene left behind) alive.
        ClearTail(commands, commandCount, oldCommands);
        ClearTail(clips, clipCount, oldClips);
        ClearTail(spriteMasks, spriteMaskCount, oldMasks);
        ClearTail(guiCommands, guiCount, oldGui);
        ClearTail(guiClips, guiClipCount, oldGuiClips);
    }

    /// <summary>Drops every entry, so nothing the list was built from is kept alive by it until the next build.</summary>
    public void Clear()
    {
        // Whole arrays: a dropped command's slot lies past the count.
        Array.Clear(commands);
        Array.Clear(clips);
        Array.Clear(spriteMasks);
        Array.Clear(guiCommands);
        Array.Clear(guiClips);
        commandCount = clipCount = spriteMaskCount = guiCount = guiClipCount = 0;
    }

    // Also the slot a dropped command left (Drop only lowers the count).
    static void ClearTail<T>(T[] items, int count, int oldCount)
    {
        var end = Math.Min(items.Length, Math.Max(oldCount, count + 1));
        if (end > count)
        {
            Array.Clear(items, count, end - count);
        }
    }

    void CopyGui()
    {
        var gui = ImmediateGui.Commands;
        var clipsOfGui = ImmediateGui.Clips;
        if (guiCommands.Length < gui.Length) guiCommands = new DrawCommand[Math.Max(gui.Length, guiCommands.Length * 2)];
        if (guiClips.Length < clipsOfGui.Length) guiClips = new DrawClip[Math.Max(clipsOfGui.Length, guiClips.Length * 2)];
        gui.CopyTo(guiCommands);
        clipsOfGui.CopyTo(guiClips);
        guiCount = gui.Length;
        guiClipCount = clipsOfGui.Length;
    }

    void EmitEntries(System.Collections.Generic.List<RenderOrder.Entry> list)
    {
        var items = CollectionsMarshal.AsSpan(order.Items);
        var entries = CollectionsMarshal.AsSpan(list);
        for (var e = 0; e < entries.Length; e++)
        {
            ref readonly var entry = ref entries[e];
            for (var i = 0; i < entry.Count; i++)
            {
                ref readonly var item = ref items[entry.First + i];
                if (item.Hidden || item.Component.isDestroyed) continue;
                var c = item.Component;
                switch (item.Role)
                {
                    case ComponentRole.Image: EmitImage(Unsafe.As<Image>(c), item, entry); break;
                    case ComponentRole.Text: EmitText(Unsafe.As<Text>(c), item, entry); break;
                    case ComponentRole.SpriteRenderer: EmitSprite(Unsafe.As<SpriteRenderer>(c), item, entry); break;
                    case ComponentRole.TextMesh: EmitTextMesh(Unsafe.As<TextMesh>(c), entry); break;
                    case ComponentRole.ParticleSystem: EmitParticles(Unsafe.As<ParticleSystem>(c), item, entry); break;
                }
            }
        }
    }

    void EmitImage(Image img, in RenderOrder.Item item, in RenderOrder.Entry entry)
    {
        var color = img.DrawColor;
        var sprite = img.overrideSprite;
        if (sprite != null) color *= sprite.PlainColor;
        color.a *= item.Alpha;
        if (!(color.a > 0)) return;
        var filled = img.type == Image.Type.Filled;
        if (filled && !(img.fillAmount > 0)) return;

        var rt = img.rectTransform;
        var r = rt.rect;
        if (img.preserveAspect && sprite != null && sprite.width > 0 && sprite.height > 0 && r.width > 0 && r.height > 0)
            r = Fit(r, sprite.width / sprite.height, rt.pivot);

        ref var c = ref Next();
        c.Kind = filled ? DrawKind.Filled : DrawKind.Sprite;
        c.Source = img;
        c.Sprite = sprite;
        c.Color = color;
        if (!SetCorners(ref c, rt.WorldMatrix, r.xMin, r.yMin, r.xMax, r.yMax)) { Drop(); return; }
        c.Rotation = rt.WorldAngle;
        if (filled)
        {
            c.FillMethod = img.fillMethod;
            c.FillOrigin = img.fillOrigin;
            c.FillAmount = img.fillAmount;
            c.FillClockwise = img.fillClockwise;
        }
        c.CutOut = img.cutOut;
        if (img.pixelMask is { Count: > 0 } bites) c.PixelMask = bites;
        SetClip(ref c, item.Mask);
        SetSorting(ref c, entry);
        SetEffects(ref c, img.gameObject, img);
    }

    void EmitText(Text txt, in RenderOrder.Item item, in RenderOrder.Entry entry)
    {
        if (string.IsNullOrEmpty(txt.text)) return;
        var color = txt.DrawColor;
        color.a *= item.Alpha;
        if (!(color.a > 0)) return;
        var rt = txt.rectTransform;
        var r = rt.rect;
        var m = rt.WorldMatrix;
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Source = txt;
        c.Color = color;
        // A text rectangle may be empty and still show its text; only a squashed transform hides it.
        SetCorners(ref c, m, r.xMin, r.yMin, r.xMax, r.yMax);
        if (MathF.Abs(m.Determinant) < 1e-14f) { Drop(); return; }
        c.Rotation = rt.WorldAngle;
        c.Text = txt.text;
        c.FontSize = txt.fontSize * MathF.Sqrt(m.c * m.c + m.d * m.d) / unitsPerPixel;
        c.Alignment = txt.alignment;
        var outline = txt.outlineColor;
        outline.a *= item.Alpha;
        c.OutlineColor = outline;
        SetClip(ref c, item.Mask);
        SetSorting(ref c, entry);
    }

    void EmitSprite(SpriteRenderer sr, in RenderOrder.Item item, in RenderOrder.Entry entry)
    {
        var sprite = sr.sprite;
        if (sprite == null) return;
        var color = sr.color * sprite.PlainColor;
        color.a *= item.Alpha;
        if (!(color.a > 0)) return;
        ref var c = ref Next();
        c.Kind = DrawKind.Sprite;
        c.Source = sr;
        c.Sprite = sprite;
        c.Color = color;
        SpriteQuad(sprite, out var x0, out var y0, out var x1, out var y1);
        var t = sr.transform;
        if (!SetCorners(ref c, t.WorldMatrix, x0, y0, x1, y1)) { Drop(); return; }
        c.Rotation = t.WorldAngle;
        c.FlipX = sr.flipX;
        c.FlipY = sr.flipY;
        if (sr.MaterialOrNull is { } material) SetTextureRect(ref c, material);
        c.MaskInteraction = sr.maskInteraction;
        SetSorting(ref c, entry);
        SetEffects(ref c, sr.gameObject, null);
    }

    /// <summary>
    /// A world text: a quad of no size at the object's position, which the text's anchor places the block around,
    /// turned and scaled with the object.
    /// </summary>
    void EmitTextMesh(TextMesh tm, in RenderOrder.Entry entry)
    {
        if (string.IsNullOrEmpty(tm.text) || !(tm.color.a > 0)) return;
        var m = tm.transform.WorldMatrix;
        if (MathF.Abs(m.Determinant) < 1e-14f) return;
        ref var c = ref Next();
        c.Kind = DrawKind.Text;
        c.Source = tm;
        c.Color = tm.color;
        SetCorners(ref c, m, 0, 0, 0, 0);
        c.Rotation = tm.transform.WorldAngle;
        c.Text = tm.text;
        c.FontSize = tm.fontSize / Camera.PixelsPerUnit * MathF.Sqrt(m.c * m.c + m.d * m.d) / unitsPerPixel;
        c.Alignment = tm.anchor;
        SetSorting(ref c, entry);
    }

    void EmitParticles(ParticleSystem ps, in RenderOrder.Item item, in RenderOrder.Entry entry)
    {
        var live = ps.LiveParticles;
        for (var i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            var color = p.color;
            color.a *= item.Alpha;
            if (!(color.a > 0) || !(p.size > 0)) continue;
            ref var c = ref Next();
            c.Kind = DrawKind.Particle;
            c.Source = ps;
            c.Sprite = ps.sprite;
            c.Color = color;
            var half = p.size * 0.5f;
            var rad = p.rotation * Mathf.Deg2Rad;
            var cos = MathF.Cos(rad);
            var sin = MathF.Sin(rad);
            var m = new Affine2(cos, sin, -sin, cos, p.position.x, p.position.y);
            if (!SetCorners(ref c, m, -half, -half, half, half)) { Drop(); continue; }
            c.Rotation = MathF.Atan2(sin, cos) * Mathf.Rad2Deg;
            SetSorting(ref c, entry);
        }
    }

    void AddSpriteMask(SpriteMask sm)
    {
        if (spriteMaskCount == spriteMasks.Length) Array.Resize(ref spriteMasks, spriteMasks.Length * 2);
        ref var s = ref spriteMasks[spriteMaskCount++];
        s = default;
        s.Source = sm;
        s.Sprite = sm.sprite;
        s.AlphaCutoff = sm.alphaCutoff;
        float x0 = -0.5f, y0 = -0.5f, x1 = 0.5f, y1 = 0.5f;
        if (sm.sprite != null) SpriteQuad(sm.sprite, out x0, out y0, out x1, out y1);
        var m = sm.transform.WorldMatrix;
        s.BottomLeft = ToScreen(m, x0, y0);
        s.TopLeft = ToScreen(m, x0, y1);
        s.TopRight = ToScreen(m, x1, y1);
        s.BottomRight = ToScreen(m, x1, y0);
    }

    ref DrawCommand Next()
    {
        if (commandCount == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        ref var c = ref commands[commandCount++];
        c = default;
        c.ClipFirst = -1;
        return ref c;
    }

    static void SetSorting(ref DrawCommand c, in RenderOrder.Entry entry)
    {
        c.SortingLayer = entry.Layer;
        c.SortingOrder = entry.Order;
    }

    void SetClip(ref DrawCommand c, int mask)
    {
        if (mask < 0) return;
        var nodes = order.Masks;
        if (maskClipFirst[mask] < 0)
        {
            var depth = nodes[mask].Depth;
            if (clipCount + depth > clips.Length) Array.Resize(ref clips, Math.Max(clips.Length * 2, clipCount + depth));
            var first = clipCount;
            clipCount += depth;
            var k = depth - 1;
            for (var n = mask; n >= 0 && k >= 0; n = nodes[n].Parent, k--)
            {
                var rt = nodes[n].Rect;
                var r = rt.rect;
                var m = rt.WorldMatrix;
                ref var clip = ref clips[first + k];
                clip.Source = rt;
                clip.BottomLeft = ToScreen(m, r.xMin, r.yMin);
                clip.TopLeft = ToScreen(m, r.xMin, r.yMax);
                clip.TopRight = ToScreen(m, r.xMax, r.yMax);
                clip.BottomRight = ToScreen(m, r.xMax, r.yMin);
            }
            maskClipFirst[mask] = first;
        }
        c.ClipFirst = maskClipFirst[mask];
        c.ClipCount = nodes[mask].Depth;
    }

    /// <summary>
    /// Sets the screen corners (the caller sets the rotation, which it knows); false when the quad has no area
    /// (scaled to 0), so nothing would show.
    /// </summary>
    bool SetCorners(ref DrawCommand c, in Affine2 m, float x0, float y0, float x1, float y1)
    {
        // The world matrix followed by the view, as one map to screen pixels.
        var k = pixelsPerUnit;
        var s = new Affine2(m.a * k, m.b * k, m.c * k, m.d * k, (m.tx - viewX) * k + halfWidth, (m.ty - viewY) * k + halfHeight);
        c.BottomLeft = s.Apply(x0, y0);
        c.TopLeft = s.Apply(x0, y1);
        c.TopRight = s.Apply(x1, y1);
        c.BottomRight = s.Apply(x1, y0);
        var d = c.BottomRight - c.BottomLeft;
        var e = c.TopLeft - c.BottomLeft;
        return MathF.Abs(d.x * e.y - d.y * e.x) > 1e-6f;
    }

    /// <summary>The part of the sprite the material's texture offset and scale name, when it is not the whole.</summary>
    static void SetTextureRect(ref DrawCommand c, Material material)
    {
        var offset = material.mainTextureOffset;
        var scale = material.mainTextureScale;
        if (offset.x == 0 && offset.y == 0 && scale.x == 1 && scale.y == 1) return;
        c.HasTextureRect = true;
        c.TextureRect = new Rect(offset.x, offset.y, scale.x, scale.y);
    }

    /// <summary>Takes back the command just added.</summary>
    void Drop() => commandCount--;

    Vector2 ToScreen(in Affine2 m, float x, float y)
    {
        var p = m.Apply(x, y);
        return new Vector2((p.x - viewX) * pixelsPerUnit + halfWidth, (p.y - viewY) * pixelsPerUnit + halfHeight);
    }

    /// <summary>The sprite's quad in local world units around its pivot.</summary>
    internal static void SpriteQuad(Sprite s, out float x0, out float y0, out float x1, out float y1)
    {
        var w = s.width / s.pixelsPerUnit;
        var h = s.height / s.pixelsPerUnit;
        x0 = -s.pivot.x * w;
        y0 = -s.pivot.y * h;
        x1 = x0 + w;
        y1 = y0 + h;
    }

    /// <summary>The largest rectangle of the aspect inside r, placed by the pivot.</summary>
    static Rect Fit(Rect r, float aspect, Vector2 pivot)
    {
        var w = r.width;
        var h = r.height;
        if (w / h > aspect)
        {
            var nw = h * aspect;
            return new Rect(r.x + (w - nw) * pivot.x, r.y, nw, h);
        }
        var nh = w / aspect;
        return new Rect(r.x, r.y + (h - nh) * pivot.y, w, nh);
    }

    /// <summary>The picture's enabled visual effects, and the cover of a scratch surface an image is drawn through.</summary>
    static void SetEffects(ref DrawCommand c, GameObject go, Image? img)
    {
        var comps = go.components;
        var aspect = -1f;
        for (var i = 0; go.mayHaveImageEffects && i < comps.Count; i++)
        {
            if (comps[i].Role != ComponentRole.ImageEffect) continue;
            var effect = Unsafe.As<ImageEffect>(comps[i]);
            if (!effect.running || effect.isDestroyed) continue;
            if (aspect < 0)
            {
                var wide = (c.BottomRight - c.BottomLeft).magnitude;
                aspect = wide > 0 ? (c.TopLeft - c.BottomLeft).magnitude / wide : 1f;
            }
            effect.Describe(ref c.Effects, aspect);
        }
        if (img is not null && img.material.Surface is { } surface && !surface.isDestroyed && surface.Mask.Filled)
            c.Effects.Scratch = surface.Mask;
    }
}
