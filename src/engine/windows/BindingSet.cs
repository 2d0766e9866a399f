using System.Collections.ObjectModel;
using System.Collections.Specialized;
using System.ComponentModel;
using System.Windows.Input;

namespace Tumbleberry.Engine;

/// <summary>The ties between a view's widgets and its view model. Each takes effect as it is added.</summary>
public sealed class BindingSet : IDisposable
{
    private readonly List<Action> undo = [];

    /// <summary>Hands a value to the view now, and again whenever a change in the source alters it.</summary>
    public void Bind<TSource, T>(TSource source, Func<TSource, T> read, Action<T> show)
        where TSource : INotifyPropertyChanged
    {
        var shown = read(source);
        source.PropertyChanged += OnChanged;
        undo.Add(() => source.PropertyChanged -= OnChanged);
        show(shown);

        void OnChanged(object? sender, PropertyChangedEventArgs args)
        {
            var value = read(source);
            if (!EqualityComparer<T>.Default.Equals(value, shown))
            {
                shown = value;
                show(value);
            }
        }
    }

    public void Active<TSource>(SceneObject target, TSource source, Func<TSource, bool> read)
        where TSource : INotifyPropertyChanged => Bind(source, read, target.SetActive);

    public void Text<TSource>(Text target, TSource source, Func<TSource, string?> read)
        where TSource : INotifyPropertyChanged => Bind(source, read, value => target.Value = value ?? "");

    public void Number<TSource>(Text target, TSource source, Func<TSource, int> read)
        where TSource : INotifyPropertyChanged => Bind(source, read, target.SetNumber);

    public void Sprite<TSource>(Image target, TSource source, Func<TSource, Sprite?> read)
        where TSource : INotifyPropertyChanged =>
        Bind(source, read, sprite => target.Sprite = sprite ?? Engine.Sprite.Blank);

    /// <summary>The field follows the source, and the source is written when editing ends.</summary>
    public void TwoWay<TSource>(InputField field, TSource source, Func<TSource, string?> read, Action<string> write)
        where TSource : INotifyPropertyChanged
    {
        Bind(source, read, value => field.Value = value ?? "");
        field.EditEnded += write;
        undo.Add(() => field.EditEnded -= write);
    }

    public void Command(Button button, ICommand command)
    {
        button.Command = command;
        undo.Add(() => button.Command = null);
    }

    public void Request(InteractionRequest request, Action handler)
    {
        request.Raised += handler;
        undo.Add(() => request.Raised -= handler);
    }

    public void Request<T>(InteractionRequest<T> request, Action<T> handler)
    {
        request.Raised += handler;
        undo.Add(() => request.Raised -= handler);
    }

    /// <summary>Hands over each item with its index, those in the list now and those added later.</summary>
    public void List<T>(ObservableCollection<T> items, Action<int, T> show)
    {
        foreach (var (index, item) in items.Index())
        {
            show(index, item);
        }

        items.CollectionChanged += OnChanged;
        undo.Add(() => items.CollectionChanged -= OnChanged);

        void OnChanged(object? sender, NotifyCollectionChangedEventArgs args)
        {
            if (args.Action == NotifyCollectionChangedAction.Add)
            {
                show(args.NewStartingIndex, items[args.NewStartingIndex]);
            }
        }
    }

    /// <summary>Ends every binding; new ones may be added afterwards.</summary>
    public void Clear()
    {
        undo.ForEach(each => each());
        undo.Clear();
    }

    public void Dispose() => Clear();
}
