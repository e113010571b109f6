namespace Varnel;

/// <summary>A change that can be taken back.</summary>
public interface ICommand
{
    void Execute();

    void Undo();
}

/// <summary>Runs commands and keeps an undo history under each name. There is no redo.</summary>
public sealed class CommandManager : GameFrameworkComponent
{
    readonly Dictionary<string, Stack<ICommand>> _commandHistory = [];

    public void Create(string commandName, ICommand command)
    {
        _commandHistory.TryAdd(commandName, []);
        command.Execute();
        _commandHistory[commandName].Push(command);
    }

    public void Undo(string commandName)
    {
        if (_commandHistory.TryGetValue(commandName, out var history) && history.TryPop(out var command)) command.Undo();
    }
}
