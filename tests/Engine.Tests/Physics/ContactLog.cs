/*
 * Records physics callbacks as text so that a test can compare their order across several
 * receivers. The journal is static and outlives a test, so it has to be emptied with Take before a
 * run whose lines are compared.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests;

/// <summary>Writes every contact call into a shared journal as "receiver.Call(other)"; a test may hook the enters.</summary>
public class ContactLog : Script
{
    public static readonly List<string> Journal = new();
    public string Label = "";
    public Action<ContactLog, Collider2D>? OnEnter;
    /// <summary>
    /// Replaced on enter, stay and exit alike, so it holds the latest contact of whichever kind.
    /// </summary>
    public Collision2D? LastCollision;

    string Me => Label.Length > 0 ? Label : gameObject.name;

    void Note(string call, Collider2D other) => Journal.Add($"{Me}.{call}({other.name})");

    /// <summary>
    /// The line is written before the hook runs, so calls the hook sets off are journalled after
    /// their cause.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other) { Note("TriggerEnter", other); OnEnter?.Invoke(this, other); }
    protected override void OnTriggerStay2D(Collider2D other) => Note("TriggerStay", other);
    protected override void OnTriggerExit2D(Collider2D other) => Note("TriggerExit", other);

    protected override void OnCollisionEnter2D(Collision2D c) { LastCollision = c; Note("CollisionEnter", c.collider); OnEnter?.Invoke(this, c.collider); }
    protected override void OnCollisionStay2D(Collision2D c) { LastCollision = c; Note("CollisionStay", c.collider); }
    protected override void OnCollisionExit2D(Collision2D c) { LastCollision = c; Note("CollisionExit", c.collider); }

    public static string[] Take()
    {
        // Copied before clearing, so the returned lines survive later calls.
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }
}
