/*
 * Keeps a routine waiting until the predicate, called afresh on each read, returns true.
 */
using System;

namespace KitchenPlay.Engine;

public sealed class WaitUntil : CustomYieldInstruction
{
    readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    public override bool keepWaiting => !predicate();
}
