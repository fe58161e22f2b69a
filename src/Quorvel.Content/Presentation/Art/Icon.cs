/*
 * Lists the icons by name; each value, counted from 0, is a position in IconArt's sprite array and
 * needs an arm in IconArt.Outline.
 */
namespace Quorvel.Content;

/// <summary>The white glyphs that buttons carry.</summary>
public enum Icon
{
    Gear, Bag, Restart, Bulb, Skip, Home, Speaker, SpeakerOff, Vibration, VibrationOff, Video, Close, Tick, Lock, Trophy, Calendar,
    Pencil, Mail, Share, Star, Shield, Undo, Left, Right, Up, Down, Back, Play, Plus, Minus, Gift, Flower, Clock, Brush, Picture,
    Person, Question, Info, Grid, Move, Drop, Leaf, Heart, Crown, Chat, Download, Upgrade, Box, Pot, Shelf, Bolt, Eye, Key,
}
