namespace Varnel;

public sealed class FileSystem;
