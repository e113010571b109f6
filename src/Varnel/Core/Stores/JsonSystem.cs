namespace Varnel;

public sealed class JsonSystem;
