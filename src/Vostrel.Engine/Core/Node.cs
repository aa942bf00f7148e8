namespace Vostrel.Engine;

public sealed class Node;
