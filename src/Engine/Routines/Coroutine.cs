/*
 * Holds one routine's state: its enumerators and the wait it is in, which CoroutineScheduler sets
 * in Advance and checks on later passes.
 */
using System.Collections;
using System.Collections.Generic;

namespace KitchenPlay.Engine;

/// <summary>A running timed routine. Yielding one from another routine waits until it ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum WaitKind { None, NextFrame, ScaledTime, RealTime, EndOfFrame, Custom, Routine }

    internal readonly Script Owner;
    internal readonly IEnumerator Root;
    /// <summary>
    /// Innermost enumerator last; the scheduler steps that one and pops it when it ends.
    /// </summary>
    internal readonly List<IEnumerator> Stack = new(2);
    internal WaitKind Wait;
    internal double WaitUntilTime;
    internal int WaitFrame;
    internal CustomYieldInstruction? WaitCustom;
    internal Coroutine? WaitRoutine;
    internal bool Done;

    internal Coroutine(Script owner, IEnumerator root)
    {
        Owner = owner;
        Root = root;
        Stack.Add(root);
    }

    public bool IsDone => Done;
}
