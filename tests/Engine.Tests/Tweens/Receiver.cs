/*
 * Collects calls that arrive by method name, in order of arrival, so a test can compare them;
 * OnValue writes to Values, the other methods to Got.
 */
using System.Collections.Generic;

namespace KitchenPlay.Engine.Tests;

/// <summary>A script that notes the messages it receives by name.</summary>
public class Receiver : Script
{
    public readonly List<string> Got = new();
    public readonly List<float> Values = new();

    public void Done() => Got.Add("Done");
    /// <summary>
    /// A null argument leaves just the prefix, "Started:".
    /// </summary>
    public void Started(object? arg) => Got.Add("Started:" + arg);
    public void Finished(object? arg) => Got.Add("Finished:" + arg);
    public void Tick(string arg) => Got.Add("Tick:" + arg);
    public void OnValue(float v) => Values.Add(v);
    public void OnVector(Vector3 v) => Got.Add("V" + v);
}
