/*
 * Waits as long as the predicate holds; the first false read ends it.
 */
using System;

namespace KitchenPlay.Engine;

public sealed class WaitWhile : CustomYieldInstruction
{
    readonly Func<bool> predicate;
    public WaitWhile(Func<bool> predicate) { this.predicate = predicate; }
    public override bool keepWaiting => predicate();
}
