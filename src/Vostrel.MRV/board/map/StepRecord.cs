namespace Vostrel.MRV;

/// <summary>One move: a slide from cell to cell, or a quarter turn in place.</summary>
public sealed record StepRecord(IntIndexVector2 start, IntIndexVector2 target, bool isRotate);
