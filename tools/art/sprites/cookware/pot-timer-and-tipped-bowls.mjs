// The kitchen timer that stands by a pot while it cooks, the chocolate sauce as it runs from its bottle, and what
// runs or falls from the chicken-wrap kitchen's small bowls as they tip.
import { INK, ell, circ, rect, path, line, lg, rg, shadow } from '../../lib/svg.mjs';
import { stream } from '../food/pouring-streams.mjs';
import { fall } from '../food/sauces-custard-and-falls.mjs';

/** The timer's box and the centre of its dial: the hand turns about the dial's centre, which is the pivot. */
const TW = 180, TH = 200, DX = 90, DY = 112, DR = 60;

/**
 * A wind-up kitchen timer on its feet: a red body, a white dial ringed with minute marks and a winding knob on
 * top. The hand is left off: the clock's own hand turns over the dial.
 */
function kitchenTimer() {
  let marks = '';
  for (let i = 0; i < 12; i++) {
    const long = i % 3 === 0;
    marks += line(DX, DY - DR + 6, DX, DY - DR + (long ? 20 : 13), INK, long ? 5 : 3, ` transform="rotate(${i * 30} ${DX} ${DY})"`);
  }
  return (
    shadow(DX, TH - 8, 70, 8) +
    rect(34, TH - 26, 26, 18, 6, '#8a1f16', INK, 4) + rect(TW - 60, TH - 26, 26, 18, 6, '#8a1f16', INK, 4) +
    rect(DX - 14, 6, 28, 22, 6, lg(['#f4f8fb', '#9aa8b5']), INK, 4) +
    rect(DX - 22, 22, 44, 14, 5, lg(['#e2503f', '#a8281c']), INK, 4) +
    circ(DX, DY, 82, rg(['#ff8a7a', '#e2503f', '#b3321f'], 0.4, 0.35, 0.7), INK, 6) +
    circ(DX, DY, DR, rg(['#ffffff', '#eef2f5', '#cfd8e0'], 0.45, 0.4, 0.7), INK, 5) +
    marks +
    path(`M${DX},${DY - DR + 2} A${DR - 2},${DR - 2} 0 0 1 ${DX + DR - 2},${DY}`, 'none', '#f7b733', 6, ' opacity="0.55"') +
    circ(DX, DY, 9, '#3b434c', INK, 3) +
    ell(DX - 40, DY - 44, 16, 8, '#ffffff', null, 0, ' opacity="0.6" transform="rotate(-40 50 68)"')
  );
}

/** What falls from each small bowl of the chicken-wrap kitchen, by the bowl's name. */
const FALLS = {
  cardamom: [41, { colours: ['#8fb04a', '#6e9a3a', '#a8c45e'], edge: '#4a6a22', size: [5.5, 8], count: 12 }],
  dill: [42, { colours: ['#5aa63a', '#3f8a2c', '#7cc25a'], edge: '#2a6a1f', size: [2.5, 6.5], count: 40 }],
  coriander: [43, { colours: ['#4fae3a', '#3a8a2c', '#6cc04e'], edge: '#2a6a1f', size: [5.5, 8], count: 16 }],
  paprika: [44, { colours: ['#d8421e', '#f0642e', '#a8301a'], edge: '#7a200e', size: [2.5, 5], count: 80 }],
  salt: [45, { colours: ['#ffffff', '#f3f6f9', '#dfe6ec'], edge: '#b9c6d3', size: [2.5, 5], count: 80 }],
  pepper: [46, { colours: ['#2e2622', '#5a5048', '#1e1a18', '#7a6a5c'], edge: '#0f0d0c', size: [2, 4.5], count: 80 }],
};

export default function fourthRoundK({ sprite }) {
  sprite('kitchen/pot-timer', TW, TH, kitchenTimer(), { pivot: [DX / TW, 1 - DY / TH] });
  sprite('food/stream-chocolate', 60, 300, stream(60, 300, { light: '#9a5a32', dark: '#4a2410', edge: '#2e160a', top: 0.55, foot: 0.35 }), { pivot: [0.5, 1] });
  sprite('food/stream-lemon-juice', 60, 300, stream(60, 300, { light: '#fffbd2', dark: '#efe07a', edge: '#c9b84a', opacity: 0.85, top: 0.55, foot: 0.3 }), { pivot: [0.5, 1] });
  for (const [name, [seed, look]] of Object.entries(FALLS)) sprite(`food/stream-${name}`, 60, 300, fall(60, 300, seed, look), { pivot: [0.5, 1] });
}
