/*
 * Reads fields and properties by name from small nested classes built so that each value reveals
 * which member was read. Single lookups come first, then the combined one that prefers the field,
 * then dotted paths that repeat the combined lookup name by name. A missing member, a wrong type
 * and a missing object each raise a different exception, and the tests keep these apart.
 */
using System.Reflection;
using Zelbo;

namespace Framework.Tests.Util.Reflection;

/// <summary>Reading members by name: the lookup order, the flags, the not-found messages and dotted paths.</summary>
public sealed class ObjectExtensionTests
{
    /// <summary>
    /// The field age and the property Age differ only in case, so a lookup that ignored case or
    /// mixed up the two kinds would show.
    /// </summary>
    private class Pet
    {
        public static int count = 3;

        public string label = "field";

        public Pet? friend;

        private readonly int age = 4;

        public int Age => age;

        public string Name => "Tom";
    }

    /// <summary>A property with the same name as the inherited field.</summary>
    private sealed class Cat : Pet
    {
        /// <summary>
        /// Hides the inherited text field with a number, so the type of the result tells which of
        /// the two was found.
        /// </summary>
        public new int label => 99;
    }

    [Fact]
    public void GetFieldOrProperty_FieldBeforeProperty()
    {
        var cat = new Cat();

        // The field wins although it is declared in the base class and the property in the class
        // itself.
        Assert.Equal("field", cat.GetFieldOrProperty<string>("label"));
        Assert.Equal(99, cat.GetProperty<int>("label"));
        Assert.Equal("Tom", cat.GetFieldOrProperty<string>("Name"));
    }

    /// <summary>The field exists but holds another type: the cast fails, and the property is not tried.</summary>
    [Fact]
    public void GetFieldOrProperty_FieldOfAnotherType_RaisesInvalidCastWithoutTryingTheProperty() =>
        Assert.Throws<InvalidCastException>(() => new Cat().GetFieldOrProperty<int>("label"));

    [Fact]
    public void Lookups_SeeNonPublicInstanceMembers_StaticOnesOnlyWithTheirFlag()
    {
        var pet = new Pet();

        // Private fields are found without passing any flags.
        Assert.Equal(4, pet.GetField<int>("age"));
        Assert.Throws<FieldNotFoundException>(() => pet.GetField<int>("count"));
        // Flags passed in take the place of the default ones, so both the static and the public
        // flag are needed.
        Assert.Equal(3, pet.GetField<int>("count", BindingFlags.Static | BindingFlags.Public));
        Assert.Throws<FieldNotFoundException>(() => pet.GetField<int>("Age"));
        Assert.Throws<PropertyNotFoundException>(() => pet.GetProperty<int>("age"));
    }

    /// <summary>
    /// The object is passed as plain object, yet the message says Pet: the name comes from the
    /// run-time type, without namespace or enclosing class. The texts are compared letter for
    /// letter.
    /// </summary>
    public static TheoryData<Func<object, string, object?>, Type, string> Misses => new()
    {
        { (o, n) => o.GetField<object>(n), typeof(FieldNotFoundException), "Couldn't find a field with the name of 'tail' inside of the object 'Pet'" },
        { (o, n) => o.GetProperty<object>(n), typeof(PropertyNotFoundException), "Couldn't find a property with the name of 'tail' inside of the object 'Pet'" },
        { (o, n) => o.GetFieldOrProperty<object>(n), typeof(PropertyOrFieldNotFoundException), "Couldn't find a filed nor a property with the name of 'tail' inside of the object 'Pet'" },
    };

    [Theory]
    [MemberData(nameof(Misses))]
    public void MissingMember_RaisesItsExceptionWithTheNameAndShortTypeName(Func<object, string, object?> read, Type error, string message)
    {
        // ThrowsAny accepts any exception type because it varies by row; the exact type is
        // compared afterwards.
        var raised = Assert.ThrowsAny<Exception>(() => read(new Pet(), "tail"));

        Assert.Equal((error, message), (raised.GetType(), raised.Message));
    }

    [Fact]
    public void GetNestedObject_FollowsEachName()
    {
        var root = new Pet { friend = new Pet { friend = new Pet { label = "deep" } } };

        // Asked for as object because the path passes through two Pet values before it ends in a
        // text.
        Assert.Equal("deep", root.GetNestedObject<object>("friend.friend.label"));
        Assert.Same(root.friend, root.GetNestedObject<Pet>("friend"));
    }

    /// <summary>
    /// Splitting at the dots leaves an empty name in each path: the empty path is one empty name,
    /// and a trailing or doubled dot adds one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("friend.")]
    [InlineData("friend..label")]
    public void GetNestedObject_EmptyNames_AreNotFound(string path)
    {
        // The friend must be present, or "friend..label" would fail on a missing object before
        // reaching the empty name.
        var root = new Pet { friend = new Pet() };

        var error = Assert.Throws<PropertyOrFieldNotFoundException>(() => root.GetNestedObject<object>(path));

        Assert.Contains("name of ''", error.Message, StringComparison.Ordinal);
    }

    /// <summary>Every member along the path is read as the requested type, not only the last.</summary>
    [Fact]
    public void GetNestedObject_IntermediateOfAnotherType_RaisesInvalidCast() =>
        Assert.Throws<InvalidCastException>(() => new Pet { friend = new Pet() }.GetNestedObject<string>("friend.label"));

    [Fact]
    public void MissingObjectOrPath_RaiseNullReference()
    {
        Assert.Throws<NullReferenceException>(() => ((object)null!).GetField<int>("x"));
        Assert.Throws<NullReferenceException>(() => new Pet().GetNestedObject<object>(null!));
        // The friend is missing here, so the lookup of label has no object to read from.
        Assert.Throws<NullReferenceException>(() => new Pet().GetNestedObject<object>("friend.label"));
    }

    [Fact]
    public void NoneInAReferenceMember_ReadsAsNone_InAValueMemberAsACastError()
    {
        Assert.Null(new Pet().GetField<Pet>("friend"));
        // A plain unboxing of null to int would raise NullReferenceException; the lookup reports a
        // failed cast.
        Assert.Throws<InvalidCastException>(() => new Pet().GetField<int>("friend"));
    }
}
