/*
 * Holds a level as text in the form that TacticsLevel.Parse reads, which SetShots uses for its
 * roadhouse views. A four-room building with a yard stands behind a street, with furniture, cars,
 * trees, cops and enemies placed around it.
 */
namespace Quorvale.Dev.Shots;

/// <summary>A small level with a little of everything, for looking at the battle's display.</summary>
public static class Roadhouse
{
    /// <summary>
    /// Cells are x,y from zero, so size 21 17 ends at 20,16. A dash spans a rectangle and a plus
    /// joins separate places, as in 4,8+4,12. A side names an edge of the cell: the shop door at
    /// 8,6 with side=s is in the bar's lowest row and opens towards the street. The raw string
    /// drops the indentation, so each line starts at its first character.
    /// </summary>
    public const string Text = """
        [level]
        size 21 17
        [legend]
        0,0-20,2 ground asphalt
        0,3-20,3 ground pavement
        4,6-11,10 room bar floor=planks facade=siding roof=shingle
        4,11-8,13 room kitchen floor=tiles wall=tile facade=siding roof=shingle light=cold
        9,11-14,13 room store floor=concrete wall=brick facade=siding roof=shingle
        12,6-14,10 room office floor=carpet wall=panelling facade=siding roof=shingle
        15,9-18,13 yard back floor=gravel
        8,6 door shop open side=s
        11,8 door open side=e
        6,10 gap side=n
        13,10 door steel side=n
        5,6+6,6+10,6+13,6 window side=s
        4,8+4,12 window side=w
        5,13+7,13 window side=n
        14,7 window side=e
        0,5-2,5 lowfence side=s
        7,10-10,10 high backbar face=s
        7,8-9,8 low bar face=s
        4,10 high jukebox face=s
        4,7-5,7 low pooltable
        11,6 low roundtable
        4,13 high fridge face=s
        6,13 low stove face=s
        7,13-8,13 low sink face=s
        9,13-11,13 high rack face=s
        14,13+14,12 high crates
        13,8-14,8 low desk
        14,10 high safe face=s
        12,10 high cabinet face=s
        14,9 decor picture face=w
        12,6-13,7 decor rug
        10,5-12,5 decor neon face=s text=Continue
        3,1-5,2 low policecar face=e
        16,4-17,6 low car face=s
        6,4 low crate
        13,4 solid streetlamp
        1,7-2,7 solid sign face=s text=Continue
        17,11 low burnbarrel
        17,13-18,13 low dumpster
        15,7 low bin
        3,5 solid lanternpost face=s
        1,12+2,15+6,15+19,15+19,7 high pine
        0,0-1,2 safe
        8,7+7,4+9,4+10,3 cop
        10,9 enemy rifle face=e
        13,9 enemy pistol face=n
        11,12 enemy leader
        7,6 loot
        """;
}
