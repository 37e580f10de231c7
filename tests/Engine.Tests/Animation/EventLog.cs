/*
 * Records animation events as text so that tests can compare both their order and their arguments.
 * Public methods such as Hit or Count are the targets that clips name in their events; they pass a
 * label to Note, which stores it.
 */
using System;
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests;

/// <summary>Receives animation events and notes each call with the frame it came in.</summary>
public class EventLog : Script
{
    public readonly List<string> Calls = new();
    public readonly List<int> Frames = new();
    public Action<EventLog, string>? OnCall;

    void Note(string what)
    {
        Calls.Add(what);
        Frames.Add(Time.frameCount);
        // Called after both lists are updated, so a callback already sees the current call in
        // them.
        OnCall?.Invoke(this, what);
    }

    public void Hit() => Note("Hit");
    public void A() => Note("A");
    public void B() => Note("B");
    public void C() => Note("C");
    public void Started() => Note("Started");
    public void Count(int n) => Note("Count" + n);
    /// <summary>
    /// The invariant culture keeps the decimal point the same on machines with other regional
    /// settings.
    /// </summary>
    public void Rate(float f) => Note("Rate" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));
    public void Say(string s) => Note("Say:" + s);

    public int CountOf(string what) => Calls.FindAll(c => c == what).Count;
}
