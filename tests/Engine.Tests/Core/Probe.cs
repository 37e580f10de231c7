/*
 * Turns lifecycle and message calls into text entries such as "p.Ping", which tests compare by
 * content. The prefix is Label, or the object's name while Label is empty.
 */
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests;

/// <summary>A script that writes each lifecycle call into a shared journal.</summary>
public class Probe : Script
{
    /// <summary>
    /// Static, so entries outlive a scene and a test; clear it before a run whose entries matter.
    /// </summary>
    public static readonly List<string> Journal = new();
    public string Label = "";

    void Note(string what) => Journal.Add($"{(Label.Length > 0 ? Label : gameObject.name)}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    public void Ping() => Note("Ping");
    public void PingWith(int n) => Note("Ping" + n);
}
