/*
 * Shows one dish of a course, with its price for all the diners, and slides to another when told
 * to. It does not choose the dish: the arrows only call back, and the owner answers with SlideTo.
 * SlideTo stores the new dish and starts the Slide cue, which moves the two pictures, rewrites the
 * words halfway and ends in FinishSlide. Show does the same without movement. IsChangingDish is
 * true from SlideTo until FinishSlide, and the owner must not start another slide in that time.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>One course on the menu, showing one of its dishes at a time.</summary>
public sealed class FoodDeliveryBlock : PaperCard, IHoverHandler
{
    private const string Slide = nameof(Slide);
    private const string IsFocused = nameof(IsFocused);
    private const float SlideSeconds = 0.35f;
    private const float FocusZoom = 1.03f;
    private const float PictureHeight = 240;

    private readonly Image picture = new()
    {
        Fit = ImageFit.Cover,
        Floating = true,
        Anchor = Anchor.Fill,
    };
    /// <summary>
    /// Holds the next dish's picture only while it slides in; FinishSlide hands it over to the main
    /// picture.
    /// </summary>
    private readonly Image incoming = new()
    {
        Fit = ImageFit.Cover,
        Floating = true,
        Anchor = Anchor.Fill,
    };
    private readonly Label name = new(TextStyles.Card) { Wrap = false, ShrinkTo = TextStyles.Smallest };
    private readonly Label description = new(TextStyles.Body);
    private readonly Label ingredients = new(TextStyles.Hand with { Size = 30 }) { Color = Theme.DeepTeal };
    private readonly Label oneSetPrice = new(TextStyles.Hint) { Wrap = false };
    private readonly Label price = new(TextStyles.Window) { Wrap = false };
    private readonly Column words;
    private readonly Animator animator;
    private int dish;
    private int diners;
    /// <summary>
    /// 1 brings the new picture in from the right, -1 from the left, and 0 is the state of rest
    /// with both pictures in place.
    /// </summary>
    private int direction;
    private bool isHovered;

    /// <summary>An arrow calls back with 1 for the next dish, or -1 for the one before.</summary>
    public FoodDeliveryBlock(FoodCategories course, Action onLeft, Action onRight)
    {
        LeftArrow = new KeyButton(icon: "chevron-left") { Color = Palette.Teal, OnClick = onLeft };
        RightArrow = new KeyButton(icon: "chevron-right") { Color = Palette.Teal, OnClick = onRight };
        var header = new Label(TextStyles.Heading, course.GetName()) { Grow = 1, Align = TextAlign.Center };
        words = new Column
        {
            Grow = 1,
            Spacing = Space.Tight,
            Children = [name, description, ingredients, new Spacer(), new Rule(2), PriceLine()],
        };
        // WriteDish is timed at half of the slide, the moment when ShowSlide has faded the words
        // out completely, so the text is never seen to jump.
        animator = Animations.Of(
            Animations.Switch(IsFocused, t => Zoom = Scalar.Lerp(1, FocusZoom, t)),
            Animations.Cue(
                Slide,
                ShowSlide,
                SlideSeconds,
                new TimedEvent(0.5f, WriteDish),
                TimedEvent.AtEnd(FinishSlide)
            )
        );
        Components = [animator];
        Children =
        [
            new Row { Children = [LeftArrow, header, RightArrow] },
            new Widget
            {
                Height = PictureHeight,
                Clip = true,
                Children = [incoming, picture],
            },
            words,
        ];
    }

    public KeyButton LeftArrow { get; }
    public KeyButton RightArrow { get; }
    public bool IsChangingDish { get; private set; }
    /// <summary>
    /// With keys or a gamepad there is no pointer to follow, so focus on either arrow counts as
    /// pointing at the block.
    /// </summary>
    public bool IsPointedAt => InputManager.IsNavigating ? LeftArrow.IsSelected || RightArrow.IsSelected : isHovered;

    public void ScaleUp() => animator.SetBool(IsFocused, true);

    public void ScaleDown() => animator.SetBool(IsFocused, false);

    /// <summary>
    /// Sets the picture and words at once and leaves IsChangingDish alone, as the first filling of
    /// the menu needs no slide.
    /// </summary>
    public void Show(int dish, int diners)
    {
        (this.dish, this.diners) = (dish, diners);
        picture.Picture = FoodOrderDatabase.GetItemImage(dish);
        WriteDish();
    }

    /// <summary>
    /// The words still describe the old dish when this returns, although the dish field already
    /// holds the new one.
    /// </summary>
    public void SlideTo(int dish, int direction)
    {
        (this.dish, this.direction, IsChangingDish) = (dish, direction, true);
        incoming.Picture = FoodOrderDatabase.GetItemImage(dish);
        animator.SetTrigger(Slide);
    }

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    private Row PriceLine()
    {
        var head = new Icon("cop", Space.SmallIcon)
        {
            Muted = true,
            Floating = true,
            Anchor = Anchor.Right,
            Margin = new(Right: 7),
        };
        return new Row { Children = [new Widget { Children = [oneSetPrice, head] }, new Spacer(), price] };
    }

    /// <summary>
    /// Reads the dish and diners fields, so both must be set before it is called. A dish at 5 for
    /// 12 diners shows 5 as the price of one and 60 as the total.
    /// </summary>
    private void WriteDish()
    {
        var each = Dishes.PriceOf(dish);
        name.Text = FoodOrderDatabase.GetItemName(dish);
        description.Text = FoodOrderDatabase.GetItemDescription(dish);
        ingredients.ShowIfAny(FoodOrderDatabase.GetItemIngredients(dish));

        // The blanks leave room for the pictogram of a cop.
        oneSetPrice.Text = $"{GameUtilities.FormatMoney(each)} (x {diners}    )";
        price.Text = GameUtilities.FormatMoney(each * diners);
    }

    private void ShowSlide(float t)
    {
        // With a picture 300 wide and direction 1, the old one goes from 0 to -300 while the new
        // one comes from 300 to 0; direction -1 mirrors this. The width is read on each step, so
        // it follows the size from layout.
        var travel = new Vector2(direction * picture.Size.X, 0);
        (picture.Offset, incoming.Offset) = (-travel * Ease.Smooth(t), travel * (1 - Ease.Smooth(t)));
        // A V shape: 1 at the start, 0.5 at a quarter, 0 at half and 1 again at the end.
        words.Alpha = Math.Abs(1 - 2 * t);
    }

    private void FinishSlide()
    {
        (picture.Picture, direction, IsChangingDish) = (incoming.Picture, 0, false);
        // With direction now 0 the travel is zero, so this puts both pictures back at offset 0 and
        // the words at full alpha. Called before the reset, it would leave the main picture out of
        // view.
        ShowSlide(1);
    }
}
