using System.Reflection;

namespace Quorvale.Game.Core.Saves;

/// <summary>
/// A saved property's getter and setter, called through delegates of their own types. Nothing is compiled while the
/// game runs, so reflection would interpret every call to them, and those calls were most of the time that writing or
/// reading a save took.
/// </summary>
internal static class PropertyAccessors
{
    public static (Func<object, object?> Get, Action<object, object?> Set) Of(PropertyInfo property)
    {
        // A structure's accessors take it by reference, which a delegate cannot do for a boxed one.
        if (property.DeclaringType is not { IsValueType: false } owner)
            return (property.GetValue, property.SetValue);

        var typed = (IAccessors)
            Activator.CreateInstance(typeof(Typed<,>).MakeGenericType(owner, property.PropertyType), property)!;
        return (typed.Get, typed.Set);
    }

    private interface IAccessors
    {
        object? Get(object owner);

        void Set(object owner, object? value);
    }

    private sealed class Typed<TOwner, TValue>(PropertyInfo property) : IAccessors
    {
        private readonly Func<TOwner, TValue> get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();

        public object? Get(object owner) => get((TOwner)owner);

        public void Set(object owner, object? value) => set((TOwner)owner, (TValue)value!);
    }
}
